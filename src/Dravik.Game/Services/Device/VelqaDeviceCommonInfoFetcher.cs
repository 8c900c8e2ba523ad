/*
 * Gives the game one static entry to device facts by forwarding each question to the source held
 * by the current run. The nested Source picks that source when it is constructed: the native host
 * if the run has one, otherwise the Android source. The analytics group is handled here as well;
 * it is derived from the device id at first need and then read back from PlayerPrefs.
 */
namespace Dravik.Game.Services;

/// <summary>Facts about the device, from the native host when there is one.</summary>
public static class VelqaDeviceCommonInfoFetcher
{
    /// <summary>
    /// Saved groups are found under this key, so changing it would make devices draw their group
    /// again.
    /// </summary>
    private const string ChannelKey = "Umeng_first_launch_time1";
    /// <summary>
    /// A new count reaches only devices that have no saved group yet.
    /// </summary>
    private const int GroupCount = 4;

    private static IDeviceCommonInfo commonInfo => Run.Current.Get<Source>().Info;

    public static void StartFetch(VelqaDeviceFetchResult? resultHanlder) => commonInfo.StartFetch(resultHanlder);
    public static string? CountryCode() => commonInfo.CountryCode();
    public static int TimeZone() => commonInfo.TimeZone();
    public static string? DeviceId() => commonInfo.DeviceId();
    public static string? AdvertiseId() => commonInfo.AdvertiseId();
    public static string? OriginalDeviceId() => commonInfo.OriginalDeviceId();
    public static string? OriginalAdvertiseId() => commonInfo.OriginalAdvertiseId();
    public static string? LocalizedModel() => commonInfo.LocalizedModel();
    public static string? DeviceModel() => commonInfo.DeviceModel();
    public static string? OSTypeVersion() => commonInfo.OSTypeVersion();
    public static string? Platform() => commonInfo.Platform();
    public static string? NewtworkConfig() => commonInfo.NewtworkConfig();
    public static string? Carrier() => commonInfo.Carrier();
    public static string? DeviceSavedUserName() => commonInfo.DeviceSavedUserName();
    public static string? LocalLanguageCode() => commonInfo.LocalLanguageCode();
    public static void DeleteUserFromDevice() => commonInfo.DeleteUserFromDevice();
    public static string? IsVPN() => commonInfo.IsVPN();
    public static string? MCCMNC() => commonInfo.MCCMNC();

    /// <summary>The device's analytics group, drawn once from its id. Devices without an id share one group.</summary>
    public static string UmengChannelString()
    {
        if (PlayerPrefs.GetString(ChannelKey) is { Length: > 0 } saved)
            return saved;
        // The last three hex digits give 0 to 4095, and the remainder by 4 plus 1 gives a group
        // from 1 to 4. For a hash ending in "0a7", 167 % 4 is 3, so the channel is "group_4".
        var channel = $"group_{Convert.ToInt32(Md5.Hex(DeviceId() ?? "")[^3..], 16) % GroupCount + 1}";
        SetUmengChannelString(channel);
        return channel;
    }

    /// <summary>
    /// Replaces any saved group and writes it out at once. An empty channel counts as none, so the
    /// next UmengChannelString call draws again.
    /// </summary>
    public static void SetUmengChannelString(string channel)
    {
        PlayerPrefs.SetString(ChannelKey, channel);
        PlayerPrefs.Save();
    }

    private sealed class Source
    {
        /// <summary>
        /// Chosen once per Source, so the host or the advertising id service must be registered
        /// with the run before the first device question.
        /// </summary>
        public IDeviceCommonInfo Info { get; } = Run.Current.Find<INativeHost>() is { } host
            ? new DeviceCommonInfoiOS(host)
            : new DeviceCommonInfoAndroid(Run.Current.Find<IAdvertisingId>() ?? new NoAdvertisingId());
    }
}
