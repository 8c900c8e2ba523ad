using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Dravik.Game.Services;

/// <summary>Fill in <c>API.input</c>, then <see cref="Send"/>.</summary>
public sealed class VelqaClientRequest<TOperation, TInput, TOutput>
    where TOperation : VelqaAPIOperation, new()
    where TInput : VelqaAPIInput, new()
    where TOutput : class, new()
{
    public VelqaClientRequest() => configHttpHeader();

    public VelqaAPI<TOperation, TInput, TOutput> API { get; } = new();

    private static string Name => typeof(TOperation).Name;

    public static string Md5Sum(string text) => Md5.Hex(text);

    public void configHttpHeader() => NetworkManager.Instance.ConfigHTTPHeader(new Dictionary<string, string>
    {
        ["Content-Type"] = "application/json",
        ["Client-Name"] = VelqaAPIBaseHelper.velqa_client_name,
        ["Client-Version"] = DravikApp.Version,
    });

    public string path() => apiDomain() + API.operation.route;

    public string apiDomain() => Run.Current.Platform.IsDebugBuild
        ? VelqaAPIBaseHelper.velqa_domain_development
        : VelqaAPIBaseHelper.velqa_domain_production;

    /// <summary>Signs and sends the request. Exactly one of the two callbacks runs, in a later frame.</summary>
    public void Send(string tag, Action<TOutput>? succeeded, Action<ErrorState>? failed)
    {
        var method = API.operation.method;
        var body = method == VelqaAPIOperation.Post ? JsonSerializer.Serialize(API.input, TypeInfo<TInput>()) : "";
        if (SignedAddress(body) is { } address)
        {
            NetworkManager.Instance.sendRequest(new ServerCall(method, address, body, Read, Fail), tag);
            return;
        }
        Log.Fault($"{Name} is not sent, as \"{path()}\" is no address on a web server.");
        Run.Current.Post(() => Fail(ErrorState.Error));

        void Read(string reply)
        {
            if (JsonText.ReadOrLog(reply, TypeInfo<TOutput>(), $"The reply to {Name} is ignored: ") is not { } output)
            {
                Fail(ErrorState.Error);
                return;
            }
            API.output = output;
            VelqaNetworkEventHelper.logNetworkRequest(Name, "success");
            succeeded?.Invoke(output);
        }

        void Fail(ErrorState state)
        {
            VelqaNetworkEventHelper.logNetworkRequest(Name, state.ToString());
            failed?.Invoke(state);
        }
    }

    private static JsonTypeInfo<T> TypeInfo<T>() => (JsonTypeInfo<T>)ServicesJson.Default.Options.GetTypeInfo(typeof(T));

    private Uri? SignedAddress(string body)
    {
        // No escaping keeps an id of ".." from climbing out of its route, so the parsed path is checked.
        if (!Uri.TryCreate(path(), UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https")
            || !address.AbsolutePath.EndsWith(API.operation.Path, StringComparison.Ordinal))
            return null;
        var signed = new UriBuilder(address).Encrpt(body);
        // Signing replaces the query, and the event routes need theirs.
        if (address.Query.Length > 0)
            signed.Query = $"{address.Query}&{signed.Query[1..]}";
        return signed.Uri;
    }
}
