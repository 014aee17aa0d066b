namespace Game.Mokko;

/// <summary>Holds the game's models. They read tables when they are made, so first use it once the tables are final.</summary>
public sealed class GameMokko : Architecture<GameMokko>
{
    protected override void Init()
    {
        RegisterModel(new LoginModel());
        RegisterModel(new UserInfoModel());
        RegisterModel(new BattlePassModel());
        RegisterModel(new GuideModel());
        RegisterModel(new HomeModel());
        RegisterModel(new MailModel());
        RegisterModel(new ChatMomentsModel());
        RegisterModel(new AiChatModel());
        RegisterModel(new ScarpBookModel());
    }
}
