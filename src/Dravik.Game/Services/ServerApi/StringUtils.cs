using Dravik.Game.Services;

namespace UnityVelqaFoundation;

public static class StringUtils
{
    public static string Md5Sum(string text) => Md5.Hex(text);
}
