using System.Collections;
using System.Globalization;
using Mokko.Engine;

namespace GameLogic.Home;

// The build countdown: a tick a second, by the server's clock, then the completion clip, then the world hears of it.
public sealed partial class FurnitureItem
{
    private const string CompletedClip = "Home/ConstructionCompleted";
    private const string CompletedBigClip = "Home/ConstructionCompleted2";
    private const float CountdownDelay = 0.01f;

    private Routine? _buildingCountDown;

    /// <summary>Seconds the countdown shows for a piece found building: what is left by the server's clock.</summary>
    public int SecondsLeft(Message.FurnitureInfo? info)
    {
        if (info?.FinishTime is not { } finish) return _cfg.time;
        var left = (finish.ToDateTime() - DataManager.Instance.ServerTime).TotalSeconds;
        return (int)Math.Clamp(Math.Ceiling(left), 0, Math.Max(_cfg.time, 0));
    }

    private void StartCountdown(int seconds)
    {
        StopCountdown();
        var left = SecondsLeft(_model?.GetFurnitureInfo(FurnitureItemID));
        _buildingCountDown = this.StartRoutine(CountDown(seconds > 0 ? Math.Min(seconds, left) : 0));
    }

    private void StopCountdown()
    {
        _buildingCountDown?.Stop();
        _buildingCountDown = null;
    }

    // Read off the server's clock each second, so that time spent in the background or in a long frame counts.
    private IEnumerator CountDown(int seconds)
    {
        var end = DataManager.Instance.ServerTime.AddSeconds(seconds);
        yield return Wait.RealSeconds(CountdownDelay);
        while (Math.Ceiling((end - DataManager.Instance.ServerTime).TotalSeconds) is var left && left > 0)
        {
            buildLeftTimeTxt.Value = ((int)left).ToString(CultureInfo.InvariantCulture);
            yield return Wait.Seconds(1);
        }

        shadowRoot.Active = false;
        buildLeftTimeTxt.Value = "";
        buildingAni.Active = false;
        yield return buildCompleteAni.PlayClip(_cfg.animbuild == 1 ? CompletedBigClip : CompletedClip);
        _buildingCountDown = null;
        _worldManager?.OnFurnitureBuildComplete(this);
    }
}
