namespace Dravik.Game.Services;

/// <summary>The player as the native host knows them.</summary>
public sealed class VelqaUser
{
    /// <summary>Missing until the host has sent a user.</summary>
    public string? user_id { get; set; }

    public string? name { get; set; }
    public string? user_name { get; set; }
    public int coins { get; set; }
    public string? country_code { get; set; }
    public string? email { get; set; }
    public string? device_token { get; set; }

    /// <summary>The user-type code: "g", "m", "m2" or "l".</summary>
    public string? ut { get; set; }

    public int first_signup_user { get; set; }
    public string? custom_group { get; set; }
    public int timezone { get; set; }
}
