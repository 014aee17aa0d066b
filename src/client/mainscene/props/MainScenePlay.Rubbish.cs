using Message;
using UI.UIMokkoInfo;

namespace Game.Mokko;

// Rubbish gathers at a few spots; the companion sweeps it away with a broom.
public sealed partial class MainScenePlay
{
    [Bind] private RubbishSpots rubbish = null!;

    private int curClearRubbishIndex = -1;

    private Node[] rubbishPosArry => rubbish.rubbishPosArry;
    private Node[] rubbishEffectArry => rubbish.rubbishEffectArry;
    private Skeleton[] rubbishSk => rubbish.rubbishSk;
    private MainEmotionChangeItem[] rubbishAddScoreAni => rubbish.rubbishAddScoreAni;

    /// <summary>Sends the companion to sweep spot <paramref name="index"/>, counted from 0, when rubbish lies there.</summary>
    public void ClearRubbish(int index)
    {
        if (!HasRubbish(index) || IsBusy || !SetMainMokkoInfo()) return;
        var c = controller!;
        gameState = PlayGameState.ClearRubbish;
        curClearRubbishIndex = index;
        c.Node.Position = rubbishPosArry[index].Position;
        var broom = rubbishSk[index];
        var sweep = broom.Play(JumpLooks.Broom, loop: false);
        sweep?.OnEvent(_ => OnBroomEvent());
        var seconds = sweep?.Length ?? 0;
        c.ResetEmotionAniToIdle();
        c.OnBusy(true);
        c.abController.anim_act.SetTrigger(FigureParameters.ClearRubbish);
        this.After(seconds, () =>
        {
            OnRubbishStateChange();
            c.OnBusy(false);
            gameState = PlayGameState.None;
        });
        // A spot that the server finds clean was swept by an earlier request whose answer never came: the map was behind,
        // not the player at fault, so that refusal is no error, and any failure brings the spots back from the server.
        HttpRequest.Instance.Post(MessageType.ClearRubbish, new ClearRubbishRequest { Position = (uint)index + 1 }, hideLogError: true)
            .For(this)
            .OnSuccess(() => Log.Info("ClearRubbish successs"))
            .OnRefused(code => Log.Warning("ClearRubbish error,code===" + code))
            .OnFailure(AskForRubbish);
    }

    private void AskForRubbish() =>
        HttpRequest.Send(MessageType.RefreshUser, new RefreshUserRequest { Type = { RefreshType.RefreshMainPanel } }, UIManager.TipType.ShowNothing)
            .For(this)
            .OnSuccess(() =>
            {
                // A sweep under way shows the spots as the model has them when it ends.
                if (gameState != PlayGameState.ClearRubbish) OnRubbishStateChange();
            });

    private void StartRubbish()
    {
        for (var i = 0; i < rubbishPosArry.Length; i++)
        {
            var spot = i;
            rubbishPosArry[i].Require<Button>().Clicked += () => OnRubbishTap(spot);
        }
        OnRubbishStateChange();
    }

    /// <summary>Spots beyond the model's flags, and flags beyond the spots, are left alone.</summary>
    private void OnRubbishStateChange()
    {
        var count = Math.Min(model.RubbishList.Count, Math.Min(rubbishPosArry.Length, rubbishSk.Length));
        for (var i = 0; i < count; i++)
        {
            CTools.SetObjectVisable(rubbishPosArry[i], model.RubbishList[i]);
            rubbishSk[i].Play(JumpLooks.BroomNormal, loop: false);
        }
    }

    private void OnRubbishTap(int index)
    {
        if (gameState == PlayGameState.None && HasRubbish(index)) ClearRubbish(index);
    }

    private bool HasRubbish(int index) =>
        index >= 0 && index < rubbishPosArry.Length && index < model.RubbishList.Count && model.RubbishList[index];

    /// <summary>The broom has reached the rubbish: it goes, with a puff, and the companion feels better for it.</summary>
    private void OnBroomEvent()
    {
        var index = curClearRubbishIndex;
        if (index < 0) return;
        if (index < rubbishEffectArry.Length)
        {
            rubbishEffectArry[index].Active = false;
            rubbishEffectArry[index].Active = true;
        }
        rubbishPosArry[index].Active = false;
        var gain = DataManager.Instance.Tables.Get<MainActionJson>(FixedRows.RubbishClearing).emotionvalue[0];
        if (index < rubbishAddScoreAni.Length) rubbishAddScoreAni[index].ShowMainSceneEmotionChange((int)EmotionLineType.Three, gain);
        curClearRubbishIndex = -1;
    }
}
