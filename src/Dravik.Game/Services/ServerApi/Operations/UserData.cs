using System.Text.Json.Nodes;

namespace Dravik.Game.Services;

public sealed class UpdateCurrentUserAPIOperation() : VelqaAPIOperation(Post, "/user/", UserIdOrFallback);

public sealed class UpdateCurrentUserAPIInput : VelqaAPIInput
{
    public string? action { get; set; }
    public VelqaUser user { get; set; } = VelqaUserInfoCache.Instance.CurrentUser;
}

public sealed class UpdateCurrentUserAPIOutput : VelqaAPIOutput
{
    public VelqaUser? user { get; set; }
}

public sealed class GetUserDataAPIOperation() : VelqaAPIOperation(Get, "/qrn/user/user_data/", UserIdOrFallback);

public sealed class GetUserDataAPIInput : VelqaAPIInput;

public sealed class GetUserDataAPIOutput
{
    public int store_ui_param_index { get; set; }
}

public sealed class LoadUserDataAPIOperation() : VelqaAPIOperation(Post, "/qrn/user/upload_user_data/", UserIdOrFallback);

public sealed class LoadUserDataAPIInput : VelqaAPIInput
{
    public JsonNode? data { get; set; }
}

public sealed class LoadUserDataAPIOutput;
