/*
 * Slides a row of puzzle numbers one place to the left when the next puzzle begins. Start draws
 * the row and subscribes to the notice that triggers QXNextLevel. That method animates the labels
 * while they still carry the old numbers, then Render moves them back to their rest places with
 * the new ones. The swap goes unnoticed because each label takes over the number that has just
 * arrived at its place.
 */
using System.Globalization;

namespace Dravik.Game.Fill;

/// <summary>A strip for a play screen: the previous, current and next puzzle's numbers, which slide along.</summary>
public sealed class QXRunNavigationLevels : Component
{
    /// <summary>The distance between two labels.</summary>
    private const float Pitch = 56;
    private const float Seconds = 7 / 15f;
    private const float Faint = 0.5f;

    private readonly Label previousLevel = new("previousLevel", -Pitch);
    private readonly Label currentLevel = new("currentLevel", 0);
    private readonly Label nextLevel = new("nextLevel", Pitch);
    private readonly Node leftPoints = Points("leftPoints").At(-1.8f * Pitch, 0);
    private readonly Node rightPoints = Points("rightPoints").At(1.8f * Pitch, 0);
    private Tween? slide;

    /// <summary>
    /// Looked up on each access, so it follows the controller. Without a current puzzle an empty
    /// model stands in.
    /// </summary>
    private static QXStageModel Slot => QXGameConroller.Instance.currentStage ?? new QXStageModel();

    /// <summary>
    /// StageIndex counts from 1: of 20 puzzles, number 19 has a next one and number 20 has none.
    /// </summary>
    private static bool HasNext => Slot.StageIndex < QXStageProgessManager.Instance.TotalGames(Slot.LevelIndex);

    public static QXRunNavigationLevels Build()
    {
        var strip = new QXRunNavigationLevels();
        return Kit.Box("navigationLevels", Theme.Lip(ModuleArt.Tone), 252, 40)
            .Holding(Kit.Box("marker", ModuleArt.Tone, 48, 32), strip.leftPoints, strip.rightPoints)
            .Holding(strip.previousLevel, strip.currentLevel, strip.nextLevel)
            .Node.Attach(strip);
    }

    /// <summary>The controller holds the new puzzle by now.</summary>
    public void QXNextLevel()
    {
        // Ends a slide that is still running, so that two slides do not move the same labels at
        // once.
        slide?.Complete();
        // The labels change roles here: the current one dims to become the previous, the next one
        // brightens to become the current, and the old previous one shrinks away.
        var motion = this.Sequence()
            .Join(currentLevel.Text.TweenAlpha(Faint, 1 / 30f))
            .Join(nextLevel.Text.TweenAlpha(1, 1 / 30f))
            .Join(previousLevel.TweenScale(0, Seconds))
            .Join(previousLevel.TweenGroupAlpha(0, Seconds));
        if (Slot.StageIndex == 1)
            motion.Join(leftPoints.TweenGroupAlpha(1, Seconds));
        foreach (var label in new[] { previousLevel, currentLevel, nextLevel })
            motion.Join(label.SlideLeft());
        // This asks about the new puzzle. If it is the last, no number comes in and the dots on
        // the right fade out.
        if (HasNext)
            BringInNewcomer(motion);
        else
            motion.Join(rightPoints.TweenGroupAlpha(0, Seconds));
        slide = motion.OnComplete(Render);
    }

    protected override void Start()
    {
        MessageBus.AddObserver(this, QXNoticeConst.QXNextLevel, QXNextLevel);
        Render();
    }

    private static Node Points(string name) => new Node(name)
        .Holding([.. new[] { -9, 0, 9 }.Select(x => Kit.Box("point", Color.White.WithAlpha(Faint), 5, 5).At(x, 0))]);

    private void BringInNewcomer(Sequence motion)
    {
        // Starts at 112 and slides to 56, the rest place of nextLevel, where Render then shows the
        // same number.
        var newcomer = Node.Add(new Label("comingLevel", 2 * Pitch));
        // The controller already holds the new puzzle, so on moving from 4 to 5 the newcomer reads
        // 6. It starts hidden for the fade to bring it in.
        newcomer.Rest(Slot.StageIndex + 1, Faint, shown: false);
        motion.Join(newcomer.SlideLeft())
            .Join(newcomer.TweenGroupAlpha(1, Seconds))
            .Join(newcomer.Scaled(0).TweenScale(1, Seconds))
            .OnComplete(newcomer.Node.Destroy);
    }

    private void Render()
    {
        var stage = Slot.StageIndex;
        // On puzzle 1 this label holds the number 0 but stays invisible, and the dots on the left
        // copy its alpha.
        previousLevel.Rest(stage - 1, Faint, shown: stage >= 2);
        currentLevel.Rest(stage, 1, shown: true);
        nextLevel.Rest(stage + 1, Faint, HasNext);
        (leftPoints.Alpha, rightPoints.Alpha) = (previousLevel.Node.Alpha, nextLevel.Node.Alpha);
    }

    private sealed class Label : INodeHolder
    {
        private readonly float restX;

        public Label(string name, float restX)
        {
            this.restX = restX;
            Node = new Node(name).Holding(Text);
        }

        public Node Node { get; }

        public Text Text { get; } = Kit.Label("Text", "", 21, Color.White, 44);

        public void Rest(int number, float textAlpha, bool shown)
        {
            // Undoes what a slide may have changed: position, scale and the alpha of the whole
            // label. The text's own alpha is set separately, for bright or faint.
            Node.At(restX, 0).Scaled(1).Alpha = shown ? 1 : 0;
            (Text.Value, Text.Alpha) = (number.ToString(CultureInfo.InvariantCulture), textAlpha);
        }

        /// <summary>
        /// The target is reckoned from the rest place and not from the present position, so
        /// repeated slides do not drift.
        /// </summary>
        public Tween SlideLeft() => this.TweenX(restX - Pitch, Seconds);
    }
}
