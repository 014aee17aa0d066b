/*
 * Stores the login reply with its token and shown id in LoginModel, then starts the guide and asks
 * for the shop's limits.
 */
using Message;

namespace Game.Mokko;

/// <summary>Fills the models once the player's whole state has arrived.</summary>
public sealed class LoginSuccessCommand(LoginResponse mData, string mId, string mToken) : AbstractCommand
{
    public string mPsw = "";
    public bool mIsGuest;

    protected override void OnExecute()
    {
        var login = GetModel<LoginModel>();
        login.loginResponse = mData;
        login.mToken = mToken;
        login.mId = mId;
        // ShowGuestEnterButton reads this back to label the guest's button.
        Preferences.SetString(LoginModel.GuestUserIdKey, mId);
        GetModel<GuideModel>().InitData(mData.Guidestep, mData.ScatteredGuide);
        GetModel<ShopModel>().SendGetShopItemLimitRequest();
    }
}
