/*
 * Sends the drawn picture out of the panel, either through the platform's share sheet or into the
 * gallery. Both paths encode the panel's texture as PNG, disable the tapped button and finish in a
 * callback, which does nothing to the panel once it is no longer alive.
 */
using Message;
using Zarquet;

namespace Game.Mokko;

// Sharing and saving the picture.
public sealed partial class UISharePanel
{
    private void Share(Button button)
    {
        // The texture is drawn a frame after opening, so a tap before that does nothing.
        if (texture == null || iShare == null) return;
        button.Interactable = false;
        // Kept for the callback, because closing the panel sets iShare to null.
        var content = iShare;
        var png = CTools.TextureToTexture2D(texture).EncodePng();
        SharePlatform.Share(png, SharePlatform.ShareFileName, SharedTextContent, result =>
        {
            if (!IsAlive) return;
            button.Interactable = true;
            Log.Info($"share result : {result.Target} {result.IsShared}");
            if (result.IsShared)
            {
                Log.Info("Share to " + result.Target + " Success");
                LogShare(LogEventType.FinishShare);
                // CommonShareUIData earns no reward here, in step with RefreshShareReward, which
                // hides the marker for it.
                if (content is not CommonShareUIData) GameMokko.Interface.GetModel<UserInfoModel>().TakeShareReward();
            }
            content.OnShareFinished(result.IsShared);
        });
        LogShare(LogEventType.BeginShare);
    }

    private void Save(Button button)
    {
        if (texture == null) return;
        var gallery = Phone.Current.Gallery;
        Log.Info("check write to gallery permission : " + gallery.MayWrite);
        if (!gallery.MayWrite)
        {
            var granted = gallery.RequestWrite();
            Log.Info("request write permission " + granted);
            if (!granted)
            {
                AskForPermission();
                return;
            }
        }

        var picture = texture;
        var name = SharePlatform.SaveFileName(Time.LocalNow);
        // Only a failed save enables the button again; after a success it stays off until OnOpen
        // resets it, so one opening does not save the same picture twice from that button.
        button.Interactable = false;
        gallery.Save(CTools.TextureToTexture2D(picture).EncodePng(), Album, name, path =>
        {
            Log.Info("Save Photo " + (path != null ? "Successful" : "Failed") + " " + name);
            if (!IsAlive) return;
            if (path == null)
            {
                button.Interactable = true;
                UIManager.Instance.ShowTips(Texts.ShareSaveFailed.ToLanguage());
                return;
            }

            SharePlatform.Announce(path);
            saveEffectRawImage.Sprite = new Sprite(picture);
            saveEffect.Active = true;
        });
    }

    private static void AskForPermission() => UIKit.OpenPanel<UIConfirmPanel_OneBtn>(UILevel.PopUI, new UIConfirmPanel_OneBtnData
    {
        id_title = Texts.SharePermissionTitle,
        id_des = Texts.SharePermissionDesc,
        id_confirm = Texts.SharePermissionOk,
        OnConfrimBtnClick = UIKit.ClosePanel<UIConfirmPanel_OneBtn>,
    });
}
