using System.Text;
using System.Text.RegularExpressions;

namespace Dravik.Game.Services;

/// <summary>The digest with which the server checks a request's body.</summary>
public static partial class NetworkExtensions
{
    private const string Parameter = "accesskey=";

    /// <summary>Replaces the whole query by the digest.</summary>
    public static UriBuilder Encrpt(this UriBuilder builder, string body)
    {
        builder.Query = Parameter + MD5EncrptWithSand(body);
        return builder;
    }

    public static string MD5EncrptWithSand(string body) =>
        Md5.Hex(body + VelqaCalculateMD5Hash(ServerSettings.Current.salt ?? ""));

    public static string VelqaCalculateMD5Hash(string input) => Md5.Hex(input);

    public static byte[] GetUtfBytes(string str) => Encoding.UTF8.GetBytes(str);

    /// <summary>The address for the log: a digest beside its body would give the salt away.</summary>
    public static string WithoutDigest(this Uri address) => Digest().Replace(address.AbsoluteUri, "***");

    [GeneratedRegex($"(?<=[?&]{Parameter})[^&]*")]
    private static partial Regex Digest();
}
