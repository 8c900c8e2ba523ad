namespace Dravik.Game.Hub;

/// <summary>The cell is squashed and springs up.</summary>
public sealed class StageItemScaleAnimation(Node m_StageItemContainer) : GameSelectionItemAnimation
{
    public override void PlayItemAnimation() => m_StageItemContainer.Spring();
}

/// <summary>The cell shoots in from the left, too far, and slides back.</summary>
public sealed class StageItemTranslationAnimation(Node m_StageItemContainer) : GameSelectionItemAnimation
{
    private const float Overshoot = 130;

    public override void PlayItemAnimation()
    {
        m_StageItemContainer.KillTweens();
        m_StageItemContainer.X = -Screen.Size.X;
        m_StageItemContainer.Sequence()
            .Then(m_StageItemContainer.TweenX(Overshoot, 0.15f).Eased(Ease.OutQuart))
            .Then(m_StageItemContainer.TweenX(0, 0.1f).Eased(Ease.Linear));
    }
}
