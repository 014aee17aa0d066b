namespace Game.Mokko;

/// <summary>Holds the game's models. They read tables when they are made, so first use it once the tables are final.</summary>
public sealed class GameMokko : Architecture<GameMokko>
{
    protected override void Init()
    {
        RegisterModel(new LoginModel());
        RegisterModel(new UserInfoModel());
        RegisterModel(new GuideModel());
        RegisterModel(new ScarpBookModel());
        RegisterModel(new GetNewMokkoModel());
        RegisterModel(new ChatMomentsModel());
        RegisterModel(new MailModel());
        RegisterModel(new MaterialDropModel());
        RegisterModel(new ShopModel());
        RegisterModel(new DecorationDrawShopModel());
        RegisterModel(new EnergyExchangeModel());
        RegisterModel(new BattlePassModel());
        RegisterModel(new FriendModel());
        RegisterModel(new AiChatModel());
        RegisterModel(new HomeModel());
        RegisterModel(new AchievementModel());
        RegisterModel(new RankModel());
        RegisterModel(new ActivityModel());
    }
}
