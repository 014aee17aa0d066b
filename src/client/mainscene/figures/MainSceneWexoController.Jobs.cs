namespace Game.Mokko;

// What the props ask of the figure while it works for them.
public sealed partial class MainSceneWexoController
{
    private const float UpBeforeState = 0.2f;

    /// <summary>Takes the figure into the trampoline game, or brings it back where it lands.</summary>
    public void UpdateMokko(bool isPlaying, bool isGameOver)
    {
        UIManager.Instance.IsPlayingJumpGame = isPlaying;
        UIManager.Instance.IsMouseEnable = !isPlaying;
        btn_mokko.Node.Active = !isPlaying;
        abController.ShowShadow(!isPlaying);
        abController.SetCurEmotionType();
        abController.SetWantToDoAniInfoByEmotionType(!isPlaying, abController.CurEmoitonType);
        if (isPlaying)
        {
            abController.changeAnimationCoroutine?.Stop();
            abController.OnJumpGamePlaying(true);
            ResetEmotionAniToIdle();
            return;
        }
        var landedAt = Node.Position;
        abController.ChangeParent(lastParent);
        abController.SetMainSceneMokko(true);
        Node.Position = landedAt;
        abController.ForceSetEmotionAniInfo();
    }

    public void ResetEmotionAniToIdle()
    {
        if (abController.CurEmoitonType != EmoitonType.None) abController.anim_act.SetInt(FigureParameters.Emotion, FigureParameters.NoEmotion);
    }

    public void OnBusy(bool isBusy)
    {
        abController.SetCurEmotionType();
        abController.SetWantToDoAniInfoByEmotionType(!isBusy, abController.CurEmoitonType);
    }

    /// <summary>A fall and a breakdown show at once; any other state follows a short hop.</summary>
    public void SetAniState(JumpAniName state)
    {
        if (state is JumpAniName.Play_Fall or JumpAniName.Play_Broken)
        {
            abController.ChangeAniState((int)state);
            return;
        }
        abController.ChangeAniState((int)JumpAniName.Play_Up);
        this.AfterReal(UpBeforeState, () => abController.ChangeAniState((int)(state == JumpAniName.Play_Up ? JumpAniName.Idel : state)));
    }
}
