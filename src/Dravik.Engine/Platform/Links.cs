namespace Dravik.Engine;

public static class Links
{
    private static readonly string[] Schemes = ["http", "https", "mailto", "market"];

    /// <summary>Opens a web, mail or store address. Any other kind could start a program, and is refused.</summary>
    public static bool Open(string? address)
    {
        if (string.IsNullOrEmpty(address))
            return false;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || !Schemes.Contains(uri.Scheme))
        {
            Log.Fault("Not opened, as it is no web, mail or store address: " + address);
            return false;
        }
        Run.Current.Platform.OpenUrl(uri);
        return true;
    }
}
