namespace Dravik.Game.Services;

public delegate void VelqaDeviceFetchResult(bool success);

/// <summary>A source of facts about the device. What it does not know is null.</summary>
public interface IDeviceCommonInfo
{
    void StartFetch(VelqaDeviceFetchResult? resultHanlder);
    string? CountryCode();
    int TimeZone();
    string? DeviceId();
    string? AdvertiseId();
    string? OriginalDeviceId();
    string? OriginalAdvertiseId();
    string? LocalizedModel();
    string? DeviceModel();
    string? OSTypeVersion();
    string? Platform();
    string? NewtworkConfig();
    string? Carrier();
    string? DeviceSavedUserName();
    string? LocalLanguageCode();
    void DeleteUserFromDevice();
    string? IsVPN();
    string? MCCMNC();
}
