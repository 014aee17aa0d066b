namespace Game.Mokko.MiniGame;

// The points of a round at which the player's equipped effects act. Their rules come with the effects; until then a
// point costs nothing.
public sealed partial class RoundController
{
    partial void BeforeRoundBeginExecute();

    partial void OnRoundBeginExecute();

    partial void OnStepBeginExecute();

    partial void OnPlacedExecute();

    partial void OnRemovedExecute();

    partial void OnClearChessboardExecute();

    partial void OnStepEndExecute();

    partial void OnRoundEndExecute();

    partial void OnUseItemExecute();

    partial void ReduceEffectsOnElimination();

    partial void ReduceEffectsOnStepEnd();

    partial void OnStepNumUpdate(int steps);

    partial void OnStepStartUpdate();

    partial void OnStepEndUpdate();

    partial void OnContinuousRemove();

    partial void OnContinuousRemoveReset();

    partial void OnPlaceRotated(bool rotated);
}
