/*
 * Update advances a sweep position and writes it to the image's Highlight, or null between sweeps.
 * When the position reaches mUvXMax, the sweep ends and PlayOnceAgain is scheduled, which zeroes
 * it and plays again unless mStopFlowLight is set.
 */
namespace Dravik.Game.Frame;

/// <summary>Sweeps a band of light over an image, pauses, and sweeps again.</summary>
public sealed class FlowLightController : Component
{
    public required Image mat;
    public float mUvStart = -1;
    public float mUvSpeed = 6;
    public float mUvXMax = 3;
    public float mTimeInteval = 1.5f;
    public bool mStopFlowLight;

    private float mUvAdd;
    private Tween? nextSweep;

    public bool mIsPlaying { get; private set; }

    public void StopFlow() => StopFlowLight(true);

    public void RestartFlow()
    {
        mStopFlowLight = false;
        PlayOnceAgain();
    }

    public void StopFlowLight(bool stop) => (mStopFlowLight, mIsPlaying) = (stop, !stop);

    public void PauseFlash()
    {
        Log.Info("PauseFlash");
        (mUvSpeed, mUvStart, mUvAdd) = (0, -2, 0);
    }

    protected override void Awake() => PlayOnceAgain();

    protected override void Update()
    {
        if (mIsPlaying)
            mUvAdd += mUvSpeed * Time.DeltaTime;
        // With the defaults a sweep lasts 3 / 6 = 0.5 seconds and moves Highlight from -1 towards
        // 2.
        if (mIsPlaying && mUvAdd >= mUvXMax)
        {
            mIsPlaying = false;
            nextSweep = this.After(mTimeInteval, PlayOnceAgain);
        }
        mat.Highlight = mIsPlaying ? mUvAdd + mUvStart : null;
    }

    private void PlayOnceAgain()
    {
        // A restart during the pause would otherwise be reset by the timer still pending.
        nextSweep?.Kill();
        (mUvAdd, mIsPlaying) = (0, !mStopFlowLight);
    }
}
