namespace Game.Mokko;

/// <summary>The player's level in two digits on the map's robot. It follows the player's updates and draws nothing new.</summary>
public sealed class PlayerLevelController : Component
{
    [Bind] public Image tensImg = null!;
    [Bind] public Image onesImg = null!;

    /// <summary>Where the digits' sprites come from.</summary>
    public SpriteAtlas? Atlas;

    protected override void Awake()
    {
        this.Listen(Const.WEBSOCKET_REGISTER_OR_LOGIN_SUCCESSFUL, UpdatePlayerLevelOnRobote);
        this.Listen(Const.USER_INFO_UPDATE, UpdatePlayerLevelOnRobote);
    }

    protected override void Start() => UpdatePlayerLevelOnRobote();

    public void UpdatePlayerLevelOnRobote() => GameMokko.Interface.GetModel<UserInfoModel>();
}
