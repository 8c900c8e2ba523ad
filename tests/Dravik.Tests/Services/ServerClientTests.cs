/*
 * Sends real HTTP requests from the game's client to a loopback server and checks the route,
 * signature, body, log and outcome. A test sends a request, takes it from the server with Next,
 * answers it or lets it hang, and then calls NextOutcome, which steps the game until a callback
 * has run. Replies and error states are gathered in one shared list, which must be emptied by
 * NextOutcome before the next result is awaited. Time-outs follow the game's clock, which the
 * tests move themselves.
 */
using System.Text.Json.Nodes;
using Dravik.Game;
using Dravik.Game.Services;
using Dravik.Headless;

namespace Dravik.Tests.Services;

public sealed class ServerClientTests : IDisposable
{
    // Both from md5sum: of the salt "abc", and of an empty body followed by that.
    private const string SaltDigest = "900150983cd24fb0d6963f7d28e17f72";
    private const string EmptyBodyDigest = "ec0405c5aef93e771cd80e0db180b88b";

    private readonly LoopbackServer server = new();
    private readonly TestGame game;
    /// <summary>
    /// Holds replies and error states alike, so a request that both succeeds and fails is caught as
    /// two entries.
    /// </summary>
    private readonly List<object> outcomes = [];

    /// <summary>
    /// Field initialisers run before the constructor, so the server already listens and its domain
    /// can be written into the config file the game reads at start.
    /// </summary>
    public ServerClientTests() => game = TestGame.Empty(new GameOptions().WithFile(
        "Json/ServerApi.json",
        $$"""{"domain_production": "{{server.Domain}}", "client_name": "town", "salt": "abc", "app_key": "key 1"}"""));

    public void Dispose()
    {
        // The game goes first, so its client is gone before the server it talks to closes.
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void A_post_is_signed_its_reply_is_read_and_the_log_keeps_no_secret()
    {
        SetUser("""{"user_id": "7", "name": "Zoë", "email": "zoe@town.example"}""");
        Send(new VelqaClientRequest<UpdateCurrentUserAPIOperation, UpdateCurrentUserAPIInput, UpdateCurrentUserAPIOutput>());

        var call = server.Next();
        var (body, headers) = (JsonNode.Parse(call.Body)!, call.Request.Headers);
        // The key is the MD5 of the exact body text followed by the digest of the salt, not by the
        // salt itself. It is worked out from the bytes received, so a body changed after signing
        // would not match.
        Assert.Equal($"POST /user/7?accesskey={Md5.Hex(call.Body + SaltDigest)}", Line(call));
        Assert.Equal(
            ("application/json", "town", DravikApp.Version),
            (headers["Content-Type"], headers["Client-Name"], headers["Client-Version"]));
        Assert.Equal(
            ("town", "Zoë", "zoe@town.example"),
            ((string?)body["client_name"], (string?)body["user"]!["name"], (string?)body["user"]!["email"]));
        Assert.InRange((long)body["timestamp"]! - game.Clock.GetUtcNow().ToUnixTimeMilliseconds(), 0, 1);

        // The member "novel" is unknown to the output type and must not stop the reply from being
        // read.
        call.Answer("""{"user": {"user_id": "7", "coins": 40}, "novel": 1}""");
        Assert.Equal(40, Assert.IsType<UpdateCurrentUserAPIOutput>(NextOutcome()).user!.coins);
        // The access key and the email are masked in the log, while the rest of the body, the name
        // included, appears just as sent.
        Assert.Equal([$"t url: {server.Domain}/user/7?accesskey=***"], game.LinesAfter("Did Send Request with tag: "));
        Assert.Equal([call.Body.Replace("zoe@town.example", "***")], game.LinesAfter("Request Body: "));
    }

    [Fact]
    public void Every_operation_reaches_its_route_and_reads_a_reply()
    {
        // No user is set for the first three calls, so the routes that carry a user id show
        // no_user_id instead. Order matters here: SetUser below switches the later ones to 7.
        Call<LoginAPIOperation, LoginAPInput, LoginAPOutput>("POST /user/no_user_id");
        Call<GetUserDataAPIOperation, GetUserDataAPIInput, GetUserDataAPIOutput>("GET /qrn/user/user_data/no_user_id");
        Call<VelqaRedeemCardOperation, VelqaRedeemCardInput, VelqaRedeemCardOutput>("POST /wallet/claim_card/");
        SetUser("""{"user_id": "7"}""");
        Call<LoadUserDataAPIOperation, LoadUserDataAPIInput, LoadUserDataAPIOutput>("POST /qrn/user/upload_user_data/7");
        Call<SyncTimeAPIOperation, SyncTimeAPIInput, SyncTimeAPIOutput>("GET /qrn/sync_time/7");
        // The path ends in the configured app_key, "key 1", with its space escaped, and not in the
        // user id.
        Call<ReportClickOperation, ReportClickInput, ReportClickOutput>("GET /qrn/sync_time/key%201");
        Call<DeductCoinsAPIOperation, DeductCoinsAPIInput, DeductCoinsAPIOutput>("POST /coins/cost/7");
        Call<WatchVideoAPIOperation, WatchVideoAPIInput, WatchVideoAPIOutput>("POST /bonus/video_bonus/7");
        Call<EventFeedsAPIOperation, EventFeedsAPIInput, EventFeedsAPIOutput>("GET /qrn/game_event/event_feeds/7");
        Call<EventSpecificAPIOperation, EventSpecificAPIInput, EventSpecificAPIOutput>("GET /qrn/game_event/specific_event/7");
        Call<EventUpdateScoreAPIOperation, EventUpdateScoreAPIInput, EventUpdateScoreAPIOutput>(
            "POST /qrn/game_event/update_score/7");
        Call<VelqaRefreshWalletCardsOperation, VelqaRefreshWalletCardsInput, VelqaRefreshWalletCardsOutput>(
            "POST /wallet/refresh_status/7");
        Call<VelqaWalletCardCodeOperation, VelqaWalletCardCodeInput, VelqaWalletCardCodeOutput>("POST /wallet/get_code/7");

        void Call<TOperation, TInput, TOutput>(string route)
            where TOperation : VelqaAPIOperation, new() where TInput : VelqaAPIInput, new() where TOutput : class, new()
        {
            Send(new VelqaClientRequest<TOperation, TInput, TOutput>());
            var call = server.Next();
            Assert.Equal((route, "application/json"), (Line(call).Split('?')[0], call.Request.ContentType));
            // One reply serves all the operations: outputs without utc_time skip it, and one that
            // has it must accept null.
            call.Answer("""{"utc_time": null}""");
            Assert.IsType<TOutput>(NextOutcome());
        }
    }

    [Theory]
    [InlineData("7", "e1", null, "7?event_id=e1")]
    [InlineData("../a?b", "e&f=#", "ü 2", "..%2Fa%3Fb?event_id=e%26f%3D%23&sub_event_id=%C3%BC%202")]
    public void Ids_are_escaped_and_a_query_survives_the_signing(string user, string eventId, string? subEventId, string sent)
    {
        SetUser($$"""{"user_id": "{{user}}"}""");
        var request = new VelqaClientRequest<LeaderBoardAPIOperation, LeaderBoardAPIInput, LeaderBoardAPIOutput>();
        request.API.operation.ConfigLeaderBoardPath(eventId, subEventId);
        Send(request);

        var call = server.Next();
        // The path already has a query, so the access key is joined with & and not with a second
        // question mark. A GET has no body, hence the fixed digest.
        Assert.Equal($"GET /qrn/game_event/leader_board/{sent}&accesskey={EmptyBodyDigest}", Line(call));
        call.Answer("""{"top_list": [{"user_name": "Ann", "rank": 1}]}""");
        NextOutcome();
        Assert.Equal("Ann", Assert.Single(request.API.output.top_list!).user_name);
    }

    /// <summary>
    /// Escaping leaves ".." as it is, and as a path segment it would climb out of the route, so the
    /// request must be refused before it is sent. The second row has a harmless id but an empty
    /// string for the second domain.
    /// </summary>
    [Theory]
    [InlineData("..", true)]
    [InlineData("7", false)]
    public void Nothing_is_sent_for_an_id_that_leaves_its_route_or_without_a_domain(string user, bool hasDomain)
    {
        SetUser($$"""{"user_id": "{{user}}"}""");
        VelqaAPIBaseHelper.ConfigAPIBaseInfo(new(server.Domain, hasDomain ? server.Domain : "", "town"));
        AskTime();
        Assert.Equal(ErrorState.Error, NextOutcome());
        Assert.Single(game.Platform.Faults);
        Assert.Empty(game.LinesAfter("Did Send"));
    }

    /// <summary>
    /// The first row has a readable body, so the status alone must make it an error; in the second
    /// the status is fine and the body is not JSON.
    /// </summary>
    [Theory]
    [InlineData(500, "{}")]
    [InlineData(200, "<html>")]
    public void A_refusal_or_an_unreadable_reply_is_an_error(int status, string reply)
    {
        AskTime();
        server.Next().Answer(reply, status);
        Assert.Equal(ErrorState.Error, NextOutcome());
    }

    [Fact]
    public void A_tag_holds_one_request_and_aborts_no_other()
    {
        AskTime("a");
        // Takes the first request off the server's queue, so that the next call to Next is sure to
        // return the one tagged "b".
        server.Next();
        AskTime("b");
        var other = server.Next();

        // Reusing the tag aborts the request that held it, and the new one takes its place.
        AskTime("a");
        Assert.Equal(ErrorState.Aborted, NextOutcome());
        // The end of the first must have left the second under the tag, and an abort beats a reply that is on its way.
        server.Next().Answer("{}");
        // No game step runs between the answer and this call, so the client has not yet handed the
        // reply over when the abort comes.
        NetworkManager.Instance.AbortRequest("a");
        Assert.Equal(ErrorState.Aborted, NextOutcome());

        // The request under "b" outlived both aborts. Its value does not fit in 32 bits, so
        // utc_time must be read as a wider number.
        other.Answer("""{"utc_time": 5000000000}""");
        Assert.Equal(5_000_000_000, Assert.IsType<SyncTimeAPIOutput>(NextOutcome()).utc_time);
    }

    [Fact]
    public void A_server_has_ten_seconds_to_answer()
    {
        AskTime();
        // Waiting for the request to arrive before moving the clock makes sure it is under way
        // when its time starts to run out.
        var slow = server.Next();
        game.Wait(9.9);
        slow.Answer("{}");
        Assert.IsType<SyncTimeAPIOutput>(NextOutcome());

        AskTime();
        server.Next();
        // At 9.9 seconds a reply still counted; at exactly 10 the request has timed out.
        game.Wait(10);
        Assert.Equal(ErrorState.TimedOut, NextOutcome());
    }

    private static void SetUser(string json) => VelqaUserInfoCache.Instance.setUser(json);

    private static string Line(LoopbackServer.Received call) => $"{call.Request.HttpMethod} {call.Request.RawUrl}";

    private void AskTime(string tag = "t") =>
        Send(new VelqaClientRequest<SyncTimeAPIOperation, SyncTimeAPIInput, SyncTimeAPIOutput>(), tag);

    /// <summary>
    /// Both callbacks add to the same list. The error state is a value type and needs a lambda to
    /// box it, whereas the reply, held to be a class, can go to Add directly.
    /// </summary>
    private void Send<TOperation, TInput, TOutput>(VelqaClientRequest<TOperation, TInput, TOutput> request, string tag = "t")
        where TOperation : VelqaAPIOperation, new() where TInput : VelqaAPIInput, new() where TOutput : class, new() =>
        request.Send(tag, outcomes.Add, state => outcomes.Add(state));

    // The game's clock stands still meanwhile, so a slow machine causes no time-out.
    private object NextOutcome()
    {
        // Callbacks arrive while the game steps, so it is stepped over and over until one has run.
        // SpinUntil gives false once the patience of 60 real seconds is spent, which fails the
        // test instead of hanging it.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                game.Run.Step();
                return outcomes.Count > 0;
            },
            LoopbackServer.Patience));
        // Fails if one step brought more than one outcome. Clearing the list then lets the next
        // call wait for a fresh one.
        var outcome = Assert.Single(outcomes);
        outcomes.Clear();
        return outcome;
    }
}
