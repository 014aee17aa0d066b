// Texts of giving, offering and asking for collection items, and of their log.
public static partial class Texts
{
    /// <summary>{0} is the item's name.</summary>
    public const int TradeGiftTitle = 1821;

    /// <summary>{0} is the item's name.</summary>
    public const int TradeOfferTitle = 1822;

    public const int TradeGiftSend = 1823;
    public const int TradeOfferSend = 1824;
    public const int TradeGiftDesc = 1826;
    public const int TradeOfferDesc = 1827;

    /// <summary>{0} offers or asks left of {1} today.</summary>
    public const int CollectionLeftToday = 1828;

    public const int TradeNoneLeft = 1868;

    /// <summary>{0} the friend, {1} the item.</summary>
    public const int TradeGiftSent = 1809;

    /// <summary>{0} the friend, {1} the item.</summary>
    public const int TradeOfferSent = 1810;

    public const int TradeOk = 134010;

    /// <summary>{0} copies.</summary>
    public const int TradeHeld = 134011;

    public const int TradeNoFriends = 134012;

    /// <summary>{0} is the item's name.</summary>
    public const int AskFriendsTitle = 1980;

    /// <summary>{0} copies that the friend holds.</summary>
    public const int AskFriendHolds = 1985;

    public const int AskFriendSend = 134022;
    public const int AskSent = 134023;
    public const int AskNobody = 134024;

    /// <summary>{0} the friend, {1} the item.</summary>
    public const int AskAnswerTitle = 1986;

    public const int AskAnswerGive = 134031;
    public const int AskAnswerRefuse = 134032;
    public const int AskAnswerNoSpare = 134033;

    /// <summary>{0} the friend, {1} the item.</summary>
    public const int OfferAnswerTitle = 1829;

    public const int OfferHeldNone = 1765;

    /// <summary>{0} copies.</summary>
    public const int OfferHeldSome = 1766;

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
