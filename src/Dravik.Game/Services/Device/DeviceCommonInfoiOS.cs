/*
 * Forwards device questions to the native host by key and keeps no copy, so a repeated call asks
 * the host again. A fact the host does not know comes back as null, except the time zone, which
 * becomes 0. IsVPN and MCCMNC return empty text without asking the host.
 */
using System.Globalization;

namespace Dravik.Game.Services;

/// <summary>The source that asks the native host.</summary>
public sealed class DeviceCommonInfoiOS(INativeHost host) : IDeviceCommonInfo
{
    /// <summary>
    /// Facts are read on demand, so there is nothing to wait for and success is reported before
    /// this returns.
    /// </summary>
    public void StartFetch(VelqaDeviceFetchResult? resultHanlder) => resultHanlder?.Invoke(true);
    public string? CountryCode() => host.DeviceFact("country_code");
    /// <summary>
    /// The host answers in text: "8" gives 8 and "-5" gives -5, while null, "" or "5.5" gives 0. A
    /// result of 0 can therefore mean either zone zero or an unknown zone.
    /// </summary>
    public int TimeZone() =>
        int.TryParse(host.DeviceFact("current_timezone"), CultureInfo.InvariantCulture, out var zone) ? zone : 0;
    public string? DeviceId() => host.DeviceFact("device_id");
    public string? AdvertiseId() => host.DeviceFact("advertise_id");
    public string? OriginalDeviceId() => host.DeviceFact("original_device_id");
    public string? OriginalAdvertiseId() => host.DeviceFact("original_advertise_id");
    /// <summary>
    /// The keys are a contract with the host, so their spelling must stay as it is, mixed case
    /// included.
    /// </summary>
    public string? LocalizedModel() => host.DeviceFact("localizedModel");
    public string? DeviceModel() => host.DeviceFact("device_model");
    public string? OSTypeVersion() => host.DeviceFact("os_TypeVersion");
    public string? Platform() => host.DeviceFact("platform");
    public string? NewtworkConfig() => host.DeviceFact("network_config");
    public string? Carrier() => host.DeviceFact("carrier");
    public string? DeviceSavedUserName() => host.DeviceFact("device_saved_user_name");
    public string? LocalLanguageCode() => host.DeviceFact("local_language_code");
    public void DeleteUserFromDevice() => host.DeleteUserInfoFromDevice();
    public string? IsVPN() => "";
    public string? MCCMNC() => "";
}
