using Game.Mokko;
using Zarquet;

namespace UI.Activity.ActivityPK;

// Matching and claiming. Whatever the server answers, or if it never does, the buttons come back, and the close button
// of an ended duel closes the panel even when its claim fails.
public sealed partial class UIActivityPKPanel
{
    private const float ShortestSearch = 1;
    private const float LongestSearch = 4;

    private Routine? pendingRefresh;
    private bool claiming;

    private void Match()
    {
        if (!matchBtn.Interactable) return;
        matchNode.Active = true;
        lobbyTxt.Node.Active = false;
        matchBtn.Interactable = false;
        model.BeginActivity(activityId, AfterSearch).For(this).OnFailure(() =>
        {
            matchNode.Active = false;
            lobbyTxt.Node.Active = true;
            matchBtn.Interactable = true;
        });
    }

    // The opponent is already in the refresh that came with the answer; the pause is the search that the player sees.
    private void AfterSearch()
    {
        var pause = Chance.Range(ShortestSearch, LongestSearch);
        pendingRefresh?.Stop();
        pendingRefresh = this.AfterReal(pause, () =>
        {
            pendingRefresh = null;
            Refresh();
        });
    }

    private void OnCloseClick()
    {
        if (model.CheckActivityInOpenTime(model.GetActivityByID(activityId))) CloseSelf();
        else SendClaim(closeAnyway: true);
    }

    private void Claim() => SendClaim(closeAnyway: false);

    private void SendClaim(bool closeAnyway)
    {
        if (claiming) return;
        claiming = true;
        var call = model.ClaimReward(activityId, CloseSelf).For(this).Holding(claimBtn).Holding(closeBtn)
            .Finally(() => claiming = false);
        if (closeAnyway) call.OnFailure(CloseSelf);
    }

    private void StopDelayedRedraws()
    {
        pendingRefresh?.Stop();
        pendingRefresh = null;
        StopCountdown();
    }
}
