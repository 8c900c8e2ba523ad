using Device = Dravik.Game.Services.VelqaDeviceCommonInfoFetcher;

namespace Dravik.Game.Services;

public sealed class LoginAPIOperation() : VelqaAPIOperation(Post, "/user/", UserIdOrFallback);

public sealed class LoginAPInput : VelqaAPIInput
{
    public string? action { get; set; }
    public LoginInputUserInfo user { get; set; } = new();
    public LoginInputDeviceInfo device_info { get; set; } = new();
    public LoginInputCommonInfo login_info { get; set; } = new();
}

public sealed class LoginAPOutput : VelqaAPIOutput
{
    public VelqaUser? user { get; set; }
    public VelqaRemoteConfig? remote_config { get; set; }
    public long utc_time { get; set; }
}

public sealed class LoginInputUserInfo
{
    public string? name { get; set; } = VelqaUserInfoCache.Instance.CurrentUser.name;
    public string? country_code { get; set; } = Device.CountryCode();
    public int timezone { get; set; } = Device.TimeZone();
    public string? category { get; set; } = "";
    public string? media_source { get; set; } = "";
    public string? af_channel { get; set; } = "";
    public string? campaign_id { get; set; } = "";
    public string? ut { get; set; } = "";
    public string? custom_group { get; set; } = "";
}

public sealed class LoginInputDeviceInfo
{
    public string? device_id { get; set; } = Device.DeviceId();
    public string? advertise_id { get; set; } = Device.AdvertiseId();
    public string? localizedModel { get; set; } = Device.LocalizedModel();
    public string? device_model { get; set; } = Device.DeviceModel();
    public string? os_TypeVersion { get; set; } = Device.OSTypeVersion();
    public string? platform { get; set; } = Device.Platform();
    public string? message_name { get; set; }
}

public sealed class LoginInputCommonInfo
{
    public string? country_code { get; set; } = Device.CountryCode();
    public string? device_id { get; set; } = Device.DeviceId();
    public string? device_model { get; set; } = Device.DeviceModel();
    public string? network_type { get; set; } = Run.Current.Platform.Reachability.ToString();
    public string? network_config { get; set; } = Device.NewtworkConfig();
    public string? carrier { get; set; } = Device.Carrier();
    public string? os_TypeVersion { get; set; } = Device.OSTypeVersion();
}
