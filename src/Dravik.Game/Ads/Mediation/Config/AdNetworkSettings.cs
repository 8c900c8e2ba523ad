namespace Dravik.Game.Ads;

/// <summary>The keys and limits of one ad network, alike for videos and interstitials.</summary>
public abstract class AdNetworkSettings
{
    public string? app_id { get; set; }
    public string? api_key { get; set; }

    /// <summary>Seconds that a failed placement id rests.</summary>
    public int id_failure_retry_interval { get; set; }

    public int id_max_failure_count { get; set; }
    public int id_max_continous_failure_count { get; set; }
    public int max_concurrent_placement_number { get; set; }
}
