namespace Dravik.Game.Services;

/// <summary>Where the game server is, and how this build introduces itself. Without a domain no request leaves.</summary>
public sealed record ServerSettings(
    string? domain_development = "",
    string? domain_production = "",
    string? client_name = "",
    string? salt = "",
    string? app_key = "")
{
    public static ServerSettings Current => Run.Current.Get(Load);

    private static ServerSettings Load()
    {
        var json = Run.Current.Content.ReadText("Json/ServerApi") ?? "{}";
        return JsonText.ReadOrLog(json, ServicesJson.Default.ServerSettings, "ServerApi: ") ?? new ServerSettings();
    }
}

public readonly record struct VelqaAPIBaseInfo(
    string? velqa_domain_development, string? velqa_domain_production, string? velqa_client_name);

/// <summary>The domains and the client name in use: those of the settings, until a caller gives others.</summary>
public static class VelqaAPIBaseHelper
{
    public static string velqa_domain_development => Settings.domain_development ?? "";

    public static string velqa_domain_production => Settings.domain_production ?? "";

    public static string velqa_client_name => Settings.client_name ?? "";

    private static ServerSettings Settings => ServerSettings.Current;

    public static void ConfigAPIBaseInfo(VelqaAPIBaseInfo info) => Run.Current.Set(Settings with
    {
        domain_development = info.velqa_domain_development,
        domain_production = info.velqa_domain_production,
        client_name = info.velqa_client_name,
    });
}
