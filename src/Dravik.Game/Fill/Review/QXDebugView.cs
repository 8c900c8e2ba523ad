/*
 * Steps through the packed levels and keeps one verdict for each in CommonDataManager.LevelResult.
 * Start loads the maps, and every button that moves goes through Advance, which clamps the index
 * and redraws; a verdict is stored first and then moves on by one. The copy button puts all the
 * verdicts on the clipboard as JSON.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Dravik.Game.Services;

namespace Dravik.Game.Fill;

/// <summary>The level designer's screen: it shows each packed level solved, and notes a like or a dislike.</summary>
public sealed partial class QXDebugView : Component
{
    public const string SceneName = "fill-review";

    public required FillTable table;
    public required Text levelLab;
    public required Text verdictLab;

    private List<QXMapData?> maps = [];
    private int index;

    /// <summary>
    /// Serves as both the label and the key of the verdict: index 0 is stored under "1". The
    /// invariant culture keeps the keys the same whatever the device's language.
    /// </summary>
    private string Number => (index + 1).ToString(CultureInfo.InvariantCulture);

    public void OnXiHuan() => Judge(love: 1);

    public void OnBuXiHuan() => Judge(love: 0);

    public void OnNext10() => Advance(10);

    public void OnNext100() => Advance(100);

    public void OnNext1000() => Advance(1000);

    /// <summary>The solution is on show already.</summary>
    public void OnHint() { }

    public void OnCopy()
    {
        // The generated ReviewJson metadata spares the serializer from inspecting the type by
        // reflection.
        var results = JsonSerializer.Serialize(CommonDataManager.Instance.LevelResult, ReviewJson.Default.DictionaryStringInt32);
        Log.Info(results);
        ClipboardManager.CopyToClipboard(results);
    }

    protected override void Start()
    {
        maps = QXMapData.GetData();
        ReloadData();
    }

    [Scene(SceneName)]
    internal static void Build(Node root)
    {
        var screen = FillTemplates.Screen().Named(nameof(QXDebugView));
        var view = screen.Attach(new QXDebugView
        {
            table = screen.Add(FillTable.Build().At(0, 34)),
            levelLab = screen.Add(Kit.Pill("levelBg", "levelLab", "").Top(24)).Label,
            verdictLab = screen.Add(Kit.Label("verdictLab", "", 16, width: 380).Top(74)),
        });
        var tone = Theme.Fill.Accent;
        screen.Holding(
            Kit.Button("dislike", "DISLIKE", Theme.Alert, 176, 56, Icon.Close).OnClick(view.OnBuXiHuan).Bottom(104, -96),
            Kit.Button("like", "LIKE", Theme.Go, 176, 56, Icon.Check).OnClick(view.OnXiHuan).Bottom(104, 96),
            Kit.Button("next10", "+10", tone, 80, 48).OnClick(view.OnNext10).Bottom(36, -144),
            Kit.Button("next100", "+100", tone, 80, 48).OnClick(view.OnNext100).Bottom(36, -48),
            Kit.Button("next1000", "+1000", tone, 80, 48).OnClick(view.OnNext1000).Bottom(36, 48),
            Kit.Button("copy", "COPY", Theme.Reward, 80, 48).OnClick(view.OnCopy).Bottom(36, 144));
        root.Add(screen);
    }

    private void Judge(int love)
    {
        var results = CommonDataManager.Instance.LevelResult;
        // The indexer replaces an earlier verdict, so judging a level again is allowed.
        results[Number] = love;
        CommonDataManager.Instance.LevelResult = results;
        Advance(1);
    }

    private void Advance(int levels)
    {
        // With 50 maps and index 45, +10 gives 55 and is cut to 49. The outer Max matters when no
        // maps are loaded: the upper bound is then -1, and the index has to stay at 0.
        index = Math.Max(0, Math.Min(index + levels, maps.Count - 1));
        ReloadData();
    }

    private void ReloadData()
    {
        levelLab.Value = Number;
        // A missing key is kept apart from a stored 0, which means a dislike.
        verdictLab.Value = !CommonDataManager.Instance.LevelResult.TryGetValue(Number, out var love) ? "Not reviewed yet"
            : love == 1 ? "Liked"
            : "Disliked";
        // An index outside the list yields null instead of throwing; the labels are already set by
        // then, and no board is drawn.
        if (table.Show(maps.ElementAtOrDefault(index)) is not { } board)
            return;
        board.hint = true;
        board.AppearAnimation();
    }

    [JsonSerializable(typeof(Dictionary<string, int>))]
    private sealed partial class ReviewJson : JsonSerializerContext;
}
