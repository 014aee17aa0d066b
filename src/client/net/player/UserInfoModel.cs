using Google.Protobuf.Collections;
using Message;

namespace Game.Mokko;

/// <summary>The player's state as the server last sent it, in one file for each subject.</summary>
/// <remarks>
/// Every list is empty until its section has arrived and is replaced whole by the next, so read it anew each time.
/// A return to the login screen clears nothing: the next login overwrites it all.
/// </remarks>
public sealed partial class UserInfoModel : AbstractModel
{
    private const string LastLoginDayKey = "LastDayLogin";

    public string NickName { get; set; } = "";

    public UserHeadpic HeadPic { get; set; } = new();
    public uint HeadpicStyle { get; set; }
    public uint HeadpicPhoto { get; set; }

    /// <summary>The photo's offset, in thousandths.</summary>
    public int HeadpicPhotoPosx { get; set; }

    /// <inheritdoc cref="HeadpicPhotoPosx"/>
    public int HeadpicPhotoPosy { get; set; }

    public float HeadpicPhotoScale { get; set; }

    /// <summary>The head-picture frames that the player may choose.</summary>
    public RepeatedField<uint> UnlockedHeadpicStyle { get; private set; } = [];

    /// <summary>This is the first run of the day on this device.</summary>
    public bool IsTodayFirstLogin { get; private set; }

    /// <summary>Takes the profile from the reply that ends a login.</summary>
    public void InitSomeData(LoginResponse login)
    {
        userCharacterId = 0;
        MokkoLimit = login.MokkoLimit;
        NextMokkoCost = login.NextMokkoLimitCost;
        NickName = login.Nickname;
        FavoriteMokkos = login.FavoriteMokko;
        if (login.Headpic != null) SetHeadPicture(login.Headpic);
    }

    /// <summary>Stores the record and the five values that mirror it.</summary>
    public void SetHeadPicture(UserHeadpic picture)
    {
        HeadPic = picture;
        HeadpicStyle = picture.HeadpicStyle;
        HeadpicPhoto = picture.HeadpicPhoto;
        HeadpicPhotoPosx = picture.HeadpicPhotoPosx;
        HeadpicPhotoPosy = picture.HeadpicPhotoPosy;
        HeadpicPhotoScale = picture.HeadpicPhotoScale;
    }

    /// <summary>Whether anything behind the profile button waits for the player.</summary>
    public bool GetPlayerInfoRed() =>
        BattlepassHint || Modules.Any(part => part.IsNew) || GetCollectionRed() || GetModel<FriendModel>().FriendRed;

    protected override void OnInit()
    {
        var chat = DataManager.Instance.Tables.Get<AiConfigJson>(FixedRows.ChatSettings);
        maxChargeCount = chat.ChatMaxCharge;
        chargeAddInterval = chat.ChatChargeCD;

        var now = DataManager.Instance.ServerTime;
        var today = now.Year + now.DayOfYear * 1000;
        IsTodayFirstLogin = Preferences.GetInt(LastLoginDayKey) != today;
        if (IsTodayFirstLogin) Preferences.SetInt(LastLoginDayKey, today);
    }
}
