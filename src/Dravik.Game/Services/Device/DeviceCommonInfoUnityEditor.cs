/*
 * Answers each device question with a constant, so code that needs device facts can run without a
 * native host or an advertising id service. It holds no state, and the getters give the same
 * values before and after StartFetch.
 */
namespace Dravik.Game.Services;

/// <summary>Fixed placeholder facts, for development.</summary>
public sealed class DeviceCommonInfoUnityEditor : IDeviceCommonInfo
{
    /// <summary>
    /// DeviceId and OriginalDeviceId both return this, so the two never differ here.
    /// </summary>
    private const string PlaceholderDeviceId = "e07c3a51d94f26b8";
    private const string PlaceholderAdvertiseId = "9c0e2a47-d316-4b8e-9a05-7f3b61d2e084";

    /// <summary>
    /// The handler runs inside this call, so the caller must have its own state ready before
    /// calling.
    /// </summary>
    public void StartFetch(VelqaDeviceFetchResult? resultHanlder) => resultHanlder?.Invoke(true);
    public string? CountryCode() => "US";
    public int TimeZone() => 8;
    public string? DeviceId() => PlaceholderDeviceId;
    public string? AdvertiseId() => PlaceholderAdvertiseId;
    public string? OriginalDeviceId() => PlaceholderDeviceId;
    public string? OriginalAdvertiseId() => PlaceholderAdvertiseId;
    public string? LocalizedModel() => "iPhone";
    /// <summary>
    /// Contains non-ASCII characters, so code that encodes or sends the model meets more than plain
    /// ASCII here.
    /// </summary>
    public string? DeviceModel() => "Black001中文";
    public string? OSTypeVersion() => "11.2";
    public string? Platform() => "unityeditor";
    public string? NewtworkConfig() => "Without_NetHelper";
    public string? Carrier() => null;
    public string? DeviceSavedUserName() => "d81c7e2046fbqwezz.lkjh.739qwenet.blocks.play";
    public string? LocalLanguageCode() => "US";
    /// <summary>
    /// Nothing is stored, so nothing is deleted and the ids stay the same afterwards.
    /// </summary>
    public void DeleteUserFromDevice() { }
    public string? IsVPN() => "false";
    public string? MCCMNC() => "";
}
