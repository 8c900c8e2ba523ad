using System.Security.Cryptography;
using System.Text;

namespace Dravik.Game.Services;

/// <summary>The digest that device groups and the server's request format are defined with. Not for security.</summary>
public static class Md5
{
    public static string Hex(string text) =>
        Convert.ToHexStringLower(CryptographicOperations.HashData(HashAlgorithmName.MD5, Encoding.UTF8.GetBytes(text)));
}
