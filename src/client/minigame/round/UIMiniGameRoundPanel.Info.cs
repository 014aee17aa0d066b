using Zarquet;

namespace Game.Mokko.MiniGame;

// The pause sheet: volumes, and the way out of the round.
public sealed partial class UIMiniGameRoundPanel
{
    [Bind] private Button InfoBtn = null!;
    [Bind] private Group FrontUICanvas = null!;
    [Bind] private Button CloseBtn = null!;
    [Bind] private Button GoOnBtn = null!;
    [Bind] private Button GiveUpBtn = null!;
    [Bind] private Slider MusicSlider = null!;
    [Bind] private Slider SoundSlider = null!;
    [Bind] private Node UnlimitEnergyTip = null!;
    [Bind] private Button HelpBtn = null!;
    [Bind] private Button OpenVibration = null!;
    [Bind] private Button CloseVibration = null!;

    private AudioSource? BGM_source;
    private UI.Setting.SettingInfo? settings;

    private void InitInfo()
    {
        InfoBtn.Clicked += OpenInfo;
        CloseBtn.Clicked += CloseInfo;
        GoOnBtn.Clicked += CloseInfo;
        GiveUpBtn.Clicked += () =>
        {
            CloseInfo();
            Round.GiveUpEndRound();
        };
        // Both follow at once, for this session; neither volume is stored from here.
        MusicSlider.Changed += volume =>
        {
            BGM_source = UIRoot.Instance.Node.Get<AudioSource>();
            BGM_source?.Volume = volume;
        };
        SoundSlider.Changed += volume =>
        {
            settings?.value_SOUND = volume;
            Audio.SoundVolume = volume;
        };
        HelpBtn.Clicked += () => Log.Info("Help Panel");
        // The two halves of the vibration switch stand in each other's place; the choice is not kept.
        OpenVibration.Clicked += () => SwapVibration(on: false);
        CloseVibration.Clicked += () => SwapVibration(on: true);
        CloseInfo();
    }

    private void SwapVibration(bool on)
    {
        OpenVibration.Node.Active = on;
        CloseVibration.Node.Active = !on;
    }

    private void OpenInfo()
    {
        // Read once: the sheet shows again the sound that the player chose during the round.
        settings ??= CTools.GetGameSetting();
        MusicSlider.SetWithoutNotify(settings.value_BGM);
        SoundSlider.SetWithoutNotify(settings.value_SOUND);
        UnlimitEnergyTip.Active = GameMokko.Interface.GetModel<UserInfoModel>().playCountless;
        FrontUICanvas.Node.Active = true;
        FrontUICanvas.Alpha = 1;
        FrontUICanvas.BlocksHits = true;
    }

    private void CloseInfo()
    {
        FrontUICanvas.Alpha = 0;
        FrontUICanvas.BlocksHits = false;
        FrontUICanvas.Node.Active = false;
    }
}
