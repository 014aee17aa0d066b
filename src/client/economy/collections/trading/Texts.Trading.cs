// Texts of giving, offering and asking for collection items, and of their log.
public static partial class Texts
{
    /// <summary>{0} is the item's name.</summary>
    public const int TradeGiftTitle = 134000;

    /// <summary>{0} is the item's name.</summary>
    public const int TradeOfferTitle = 134001;

    public const int TradeGiftSend = 134002;
    public const int TradeOfferSend = 134003;
    public const int TradeGiftDesc = 134004;
    public const int TradeOfferDesc = 134005;

    /// <summary>{0} left of {1}.</summary>
    public const int TradeLeftToday = 134006;

    public const int TradeNoneLeft = 134007;

    /// <summary>{0} the friend, {1} the item.</summary>
    public const int TradeGiftSent = 134008;

    /// <summary>{0} the friend, {1} the item.</summary>
    public const int TradeOfferSent = 134009;

    public const int TradeOk = 134010;

    /// <summary>{0} copies.</summary>
    public const int TradeHeld = 134011;

    public const int TradeNoFriends = 134012;

    /// <summary>{0} is the item's name.</summary>
    public const int AskFriendsTitle = 134020;

    /// <summary>{0} copies that the friend holds.</summary>
    public const int AskFriendHolds = 134021;

    public const int AskFriendSend = 134022;
    public const int AskSent = 134023;
    public const int AskNobody = 134024;

    /// <summary>{0} left of {1}.</summary>
    public const int AskLeftToday = 134025;

    /// <summary>{0} the friend, {1} the item.</summary>
    public const int AskAnswerTitle = 134030;

    public const int AskAnswerGive = 134031;
    public const int AskAnswerRefuse = 134032;
    public const int AskAnswerNoSpare = 134033;

    /// <summary>{0} the friend, {1} the item.</summary>
    public const int OfferAnswerTitle = 134034;

    public const int OfferHeldNone = 134035;

    /// <summary>{0} copies.</summary>
    public const int OfferHeldSome = 134036;

    public const int OfferPickHint = 134037;
    public const int OfferAccept = 134038;
    public const int OfferRefuse = 134039;
    public const int OfferPick = 134040;
    public const int OfferUnpick = 134041;

    /// <summary>{0} spare copies.</summary>
    public const int OfferSpares = 134042;

    public const int OfferYouGive = 134043;
    public const int OfferYouGet = 134044;
    public const int HistoryTitle = 134050;
    public const int HistoryEmpty = 134051;
}
