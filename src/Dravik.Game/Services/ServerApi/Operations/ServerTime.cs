namespace Dravik.Game.Services;

public sealed class SyncTimeAPIOperation() : VelqaAPIOperation(Get, "/qrn/sync_time/", UserIdOrFallback);

public sealed class SyncTimeAPIInput : VelqaAPIInput;

public class SyncTimeAPIOutput : VelqaAPIOutput
{
    public long utc_time { get; set; }
}

public sealed class ReportClickOperation() : VelqaAPIOperation(Get, "/qrn/sync_time/", ServerSettings.Current.app_key);

public sealed class ReportClickInput : VelqaAPIInput;

public sealed class ReportClickOutput : SyncTimeAPIOutput;
