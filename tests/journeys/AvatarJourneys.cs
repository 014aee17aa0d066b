/*
 * Follows the avatar panel from the settings screen: cropping a story photo, putting on a frame,
 * refused changes, locked frames and leaving a crop half done. OpenAvatar brings a game to the
 * panel, and also works when settings are already open or after a restart. The tests then act by
 * node path, compare the nodes shown, and use Headpic and StoryPhoto to work out what the player's
 * picture should be. The Sunny and Pearls ids decide which frames a test's player owns.
 */
using Game.Mokko;
using Message;
using UI.Avatar;
using UI.Setting;
using Zarquet;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public sealed class AvatarJourneys
{
    private const string Panel = "UIAvatarPanel==";
    private const string Photos = Panel + "AvatarList/Scroll View/Container/";
    private const string Crop = Panel + "AvatarSelectPanel/";
    private const string Circle = Crop + "photo/cropper/Frame";
    private const string Frames = Panel + "FrameList/Scroll View/Viewport/Content/";
    private const uint Sunny = 452;
    private const uint Pearls = 455;

    [Fact]
    public void ACroppedPhotoAndAWornFrameSurviveARestart()
    {
        using var game = OpenAvatar(Game.StartAs(Players.WithPhotos(4, Sunny, Pearls), new() { Language = "en" }));
        // Four photos at three to a row make two rows, the second with one photo, so its slot2 is
        // hidden. The slice takes off the closing slash to name the container itself.
        Assert.Equal(2, game.Find(Photos[..^1]).Children.Count(row => row.IsAlive));
        Assert.False(game.Shows(Photos + "AvatarRow(Clone)[1]/slot2"));

        // The third story's photo, with the circle dragged aside and grown by a pinch.
        game.Tap(Photos + "AvatarRow(Clone)/slot3/pick").Drag(Circle, new(60, -90)).Wheel(Circle, 2).Advance(0.2);
        var circle = game.Find(Circle);
        // Taken before the choice is confirmed, because the request must carry the circle as it
        // stood at that moment.
        var (place, scale) = (circle.AnchoredPosition, circle.Scale.X);
        Assert.NotEqual(Vector2.Zero, place);
        // The wheel stands in for the pinch, and the scale must have moved away from 2.
        Assert.NotEqual(2, scale);
        game.Tap(Crop + "SelectBtn").Tap(Crop + "Success/AvatarOKBtn").Until(() => !game.Shows(Crop + "Success"));

        var photo = StoryPhoto(Players.PhotoStories[2]);
        // The position goes through AvatarChoices.Thousandths, while the scale is sent as it is.
        // No frame is set here, so the comparison also shows that the photo's request names none.
        var sent = new UserHeadpic
        {
            HeadpicPhoto = photo,
            HeadpicPhotoPosx = AvatarChoices.Thousandths(place.X),
            HeadpicPhotoPosy = AvatarChoices.Thousandths(place.Y),
            HeadpicPhotoScale = scale,
        };
        // The last request sent, compared field by field as messages are.
        Assert.Equal(sent, game.Sent<ChangeNicknameAndPicRequest>(MessageType.ChangeNicknameAndPic)[^1].Headpic);
        Assert.True(game.Shows(Photos + "AvatarRow(Clone)/slot1/pick"));

        // The worn frame is the one that comes first; the second is put on in its place.
        game.Tap(Panel + "FrameBtn").Tap(Frames + "FrameItem0/frame2/btn");
        Assert.Equal("Pearl Frame", game.Text(Frames + "FrameDetail0/title"));
        game.Tap(Frames + "FrameDetail0/Btn").Until(() => !game.Shows(Frames + "FrameDetail0/Btn"));
        Assert.True(game.Shows(Frames + "FrameItem0/frame2/done"));
        // The frame is a copy hung under FrameRoot, so its name tells which frame is worn.
        Assert.True(game.Shows(Panel + "Head/avatar/FrameRoot/frame_pearls(Clone)"));

        game.Tap(Panel + "btn_close").Until<UISettingPanel>();
        Assert.True(game.Shows("UISettingPanel==Personal/Player/avatar/FrameRoot/frame_pearls(Clone)"));

        game.Restart().LogIn();
        // Photo and frame were changed by separate requests. Expecting both together shows that
        // the second change did not wipe out the first.
        Assert.Equal(new UserHeadpic(sent) { HeadpicStyle = Pearls }, Headpic(game.Player));
        OpenAvatar(game).Tap(Panel + "FrameBtn");
        // The worn mark is still on the second place after the restart, and the first has none.
        Assert.Equal([false, true], [game.Shows(Frames + "FrameItem0/frame1/done"), game.Shows(Frames + "FrameItem0/frame2/done")]);
        Assert.True(game.Shows(Panel + "Head/avatar/FrameRoot/frame_pearls(Clone)"));
    }

    [Fact]
    public void ARefusedChangeKeepsThePreviewAndChangesNothing()
    {
        using var game = OpenAvatar(Game.StartAs(Players.WithPhotos(2, Sunny), new() { Language = "en" }));
        var before = Headpic(game.Player);
        // Unlike a single failure, this refusal holds until the block ends, so it covers both the
        // photo and the frame.
        using (game.Refuse(MessageType.ChangeNicknameAndPic, Code.Bug).Always())
        {
            game.ExpectError("Code=Bug");
            game.Tap(Photos + "AvatarRow(Clone)/slot1/pick").Tap(Crop + "SelectBtn").Tap(Crop + "Success/AvatarOKBtn").Advance(0.5);
            // The button can be tapped again, so the player keeps the preview and may retry.
            Assert.True(game.CanTap(Crop + "Success/AvatarOKBtn"));

            // With the preview open, btn_close leaves only the preview; the panel stays, which is
            // why FrameBtn can be tapped next.
            game.Tap(Panel + "btn_close").Tap(Panel + "FrameBtn").Tap(Frames + "FrameItem0/frame1/btn").Tap(Frames + "FrameDetail0/Btn");
            game.Advance(0.5);
            Assert.True(game.CanTap(Frames + "FrameDetail0/Btn"));
            Assert.False(game.Shows(Frames + "FrameItem0/frame1/done"));
        }

        // Compared after both refusals, so neither may have left a trace in the model.
        Assert.Equal(before, Headpic(game.Player));
        Assert.False(game.Shows(Panel + "Head/avatar/FrameRoot/frame_sunny(Clone)"));

        // A photo chosen again after a preview that was left starts over with the circle.
        game.Tap(Panel + "AvatarBtn").Tap(Photos + "AvatarRow(Clone)/slot2/pick");
        Assert.True(game.Shows(Circle));
        Assert.False(game.Shows(Crop + "Success"));
    }

    [Fact]
    public void LockedFramesOnlyCloseTheDetail()
    {
        using var game = OpenAvatar(Game.StartAs(Players.WithPhotos(0, Sunny), new() { Language = "en" }));
        Assert.True(game.Shows(Panel + "AvatarList/empty"));
        game.Tap(Panel + "FrameBtn");
        Assert.True(game.Shows(Frames + "FrameItem1/frame2"));
        // The list ends within its second row, and the places left over are hidden.
        Assert.False(game.Shows(Frames + "FrameItem1/frame3"));
        // This player owns only Sunny, so the next frame carries a lock.
        Assert.True(game.Shows(Frames + "FrameItem0/frame2/lock2"));

        game.Tap(Frames + "FrameItem0/frame1/btn");
        Assert.True(game.Shows(Frames + "FrameDetail0/Btn"));
        // Tapping a locked frame opens no detail of its own. It closes the one that was open and
        // takes the selection off the first frame.
        game.Tap(Frames + "FrameItem0/frame2/btn");
        Assert.False(game.Shows(Frames + "FrameDetail0"));
        Assert.False(game.Shows(Frames + "FrameItem0/frame1/selected"));
    }

    [Fact]
    public void APhotoPickedAndLeftUncroppedGivesItsFiguresBackWhenThePanelCloses()
    {
        using var game = OpenAvatar(Game.StartAs(Players.WithPhotos(2, Sunny), new() { Language = "en" }));

        // The crop's preview is made hidden, and goes with the panel without ever being shown.
        game.Tap(Photos + "AvatarRow(Clone)/slot1/pick").Tap(Panel + "FrameBtn").Tap(Panel + "btn_close").Until<UISettingPanel>();
        game.Advance(0.5);

        // Opening the panel again and picking another photo shows that the abandoned crop left
        // nothing in the way.
        OpenAvatar(game).Tap(Photos + "AvatarRow(Clone)/slot2/pick");
        Assert.True(game.Shows(Crop + "SelectBtn"));
    }

    private static Game OpenAvatar(Game game)
    {
        game.Enter();
        // Settings are opened from code, but the avatar itself is tapped, so that the way into the
        // panel is tested too.
        UIKit.OpenPanel<UISettingPanel>();
        game.Advance(0.2).Tap("UISettingPanel==Personal/Player/avatar").Until<UIAvatarPanel>();
        return game.Advance(0.3);
    }

    private static uint StoryPhoto(int story)
    {
        var tables = DataManager.Instance.Tables;
        // Goes through two tables: the argument is the key of an event, the event names its story,
        // and the story names its picture.
        return (uint)tables.Get<StoryJson>(tables.Get<EventJson>(story).story).pic;
    }

    // What the model holds, without the parts that the head picture borrows from the companion.
    private static UserHeadpic Headpic(UserInfoModel player)
    {
        var headpic = CTools.OwnHeadpic(player);
        // The request built in the test has no such parts, so they would make equal pictures
        // compare as different.
        headpic.MokkoModules.Clear();
        return headpic;
    }
}
