/*
 * Runs the loading view until both the bar is full and the data is ready, then opens home.
 * m_LoadData loads the puzzles step by step over many frames, while Update moves the bar by
 * mSliderValueOffset. The bar starts slowly and is sped up by GameSetup's scene event or by the
 * timeout, whichever comes first, so a silent login service cannot hold the player here.
 */
namespace Dravik.Game.Hub;

/// <summary>Fills its bar at a steady pace while the puzzles' progress and the pictures load, then gives way to home.</summary>
public sealed partial class DravikLoading : WindowViewController
{
    public const string ViewName = "DravikLoading";

    private const float sLoadingTimeOutDuration = 7;
    private const float sValueOffsetMaxValue = 0.1f;

    public required Slider mSlider;

    /// <summary>
    /// Paced to reach 0.9 at the timeout: at 60 frames a second, 0.9 / 420 is about 0.002 a frame.
    /// </summary>
    private float mSliderValueOffset = 0.9f / (sLoadingTimeOutDuration * Time.FramesPerSecond);
    private bool isDataInit;

    /// <summary>
    /// A failed login hurries the bar at once, while a successful one does so only if the user mode
    /// is confirmed. The scene name is not used, as home is a view here.
    /// </summary>
    public void PrepareEnterHomeView(string? scene, bool success)
    {
        if (!success || PlayerPrefs.GetInt(DravikLaunch.UserModeConfirmedKey) != 0)
            WillEnterHomeView();
    }

    /// <summary>
    /// From now on the bar gains a tenth with each update, so even an empty one is full after about
    /// ten.
    /// </summary>
    public void WillEnterHomeView() => mSliderValueOffset = sValueOffsetMaxValue;

    public void EnterHomeView()
    {
        Log.Info("Run EnterHomeView ");
        WindowManagerV2.Close(Node);
        WindowManagerV2.ShowScreen<DravikHomeView>(DravikHomeView.ViewName);
    }

    protected override void Awake()
    {
        // While this handler is attached, GameSetup calls it instead of loading a scene, so
        // OnDestroy has to take it off.
        GameSetup.WillIntoMainScene += PrepareEnterHomeView;
        this.After(sLoadingTimeOutDuration, WillEnterHomeView);
        StartRoutine(m_LoadData());
    }

    protected override void Update()
    {
        // A full bar alone is not enough: with slow data the view waits here until m_LoadData sets
        // isDataInit.
        if (mSlider.Value >= 1 && isDataInit)
        {
            Log.Info("Run Update ");
            EnterHomeView();
        }
        mSlider.Value += mSliderValueOffset;
    }

    protected override void OnDestroy() => GameSetup.WillIntoMainScene -= PrepareEnterHomeView;

    private static IEnumerable<Wait> Load(StoredSelectionController puzzle)
    {
        using var steps = puzzle.InitDataOverFrames().GetEnumerator();
        // The step is taken in MoveOn because C# allows no yield return inside a try block that
        // has a catch.
        while (MoveOn(steps, puzzle))
            yield return steps.Current;
    }

    // One puzzle's broken data must not keep the player from the other three.
    private static bool MoveOn(IEnumerator<Wait> steps, StoredSelectionController puzzle)
    {
        try
        {
            return steps.MoveNext();
        }
        catch (Exception error)
        {
            Log.Fault($"The game {puzzle.GameName()} cannot be loaded: {error.Message}");
            // Ends this puzzle's steps as if they were complete, and m_LoadData goes on to the
            // next one.
            return false;
        }
    }

    private IEnumerable<Wait> m_LoadData()
    {
        var steps = 0;
        void LogStep() => Log.Info($"Run m_LoadData  {++steps} ");

        LogStep();
        yield return Wait.NextFrame;
        LogStep();
        yield return Wait.NextFrame;
        LogStep();
        DravikSoundPlayer.Instance.PreloadAndroidNativeSound();
        yield return Wait.Seconds(0.2);
        foreach (var (place, puzzle) in Puzzles.Controllers.Index())
        {
            LogStep();
            foreach (var wait in Load(puzzle))
                yield return wait;
            yield return place == 0 ? Wait.Seconds(0.2) : Wait.NextFrame;
        }
        LogStep();
        PrefabPreloadUtils.PreloadAssets();
        // Set after the puzzles and the assets, since Update may open home as soon as it is true.
        isDataInit = true;
        Log.Info("Run m_LoadData  isDataInit " + isDataInit);
    }
}
