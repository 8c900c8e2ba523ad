using System.Globalization;

namespace Dravik.Game.Frame;

/// <summary>A countdown in scaled time that writes itself on its node's label, and rests while it is disabled.</summary>
public sealed class CountDownController : CountDownUtil
{
    public string TimeFormat = "Ends in {0}:{1}:{2}";

    public CountDownController() => OnCountDown += Show;

    protected override Wait OneSecond => Wait.Seconds(1);

    protected override void OnEnable() => StartCountDown(GetRemainTime());

    protected override void OnDisable() => StopCountDown();

    private void Show(long seconds) => Node.Get<Text>()?.Value = string.Format(
        CultureInfo.InvariantCulture, TimeFormat, $"{seconds / 3600:D2}", $"{seconds / 60 % 60:D2}", $"{seconds % 60:D2}");
}
