namespace Dravik.Game.Services;

/// <summary>One call of the server: where it goes, what it sends and what comes back.</summary>
public sealed class VelqaAPI<TOperation, TInput, TOutput>
    where TOperation : VelqaAPIOperation, new()
    where TInput : VelqaAPIInput, new()
    where TOutput : class, new()
{
    public TOperation operation = new();
    public TInput input = new();
    public TOutput output = new();
}

public abstract class VelqaAPIOperation(string method, string folder, string? id)
{
    public const string Get = "GET";
    public const string Post = "POST";

    private string query = "";

    public string method { get; } = method;

    public string route => Path + query;

    /// <summary>The route without its query.</summary>
    public string Path { get; } = folder + Uri.EscapeDataString(id ?? "");

    protected static string? UserId => VelqaUserInfoCache.Instance.CurrentUser.user_id;

    protected static string UserIdOrFallback => string.IsNullOrEmpty(UserId) ? "no_user_id" : UserId;

    protected void SetEventQuery(string? event_id, string? sub_event_id = null)
    {
        query = "?event_id=" + Uri.EscapeDataString(event_id ?? "");
        if (!string.IsNullOrEmpty(sub_event_id))
            query += "&sub_event_id=" + Uri.EscapeDataString(sub_event_id);
    }
}

/// <summary>What every request body carries.</summary>
public class VelqaAPIInput
{
    public string client_name => VelqaAPIBaseHelper.velqa_client_name;

    public string client_version => DravikApp.Version;

    /// <summary>Now, in milliseconds since 1970.</summary>
    public long timestamp => (long)Math.Round((Time.UtcNow - DateTime.UnixEpoch).TotalMilliseconds);
}

public class VelqaAPIOutput;
