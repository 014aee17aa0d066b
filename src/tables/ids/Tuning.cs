namespace Mokko.Tables;

/// <summary>The rows of <see cref="ConfigJson"/>, and what their values mean. List entries count from 0.</summary>
public static class Tuning
{
    /// <summary>
    /// value3: the suit item that makes a full dress. valuegroup1: shortest and longest idle delay in seconds. valuegroup2:
    /// weights of teleporting and of turning. valuegroup3: seconds of the high-fashion form, and its cooldown.
    /// </summary>
    public const uint Figures = 11;

    /// <summary>value1: the fee in bits for putting a companion on the chain.</summary>
    public const uint PutOnChain = 13;

    /// <summary>
    /// value1: the gene item. value2: the crystal item. value3: gold fee for giving a tag up. valuegroup2: crystals needed
    /// with 1, 2, … tags locked; its length is the most locks.
    /// </summary>
    public const uint TagRolls = 14;

    /// <summary>
    /// valuegroup2: item and price of a rename (a player always pays diamonds). value3: the item that enlarges the companion
    /// list.
    /// </summary>
    public const uint Renaming = 19;

    /// <summary>
    /// value1: free draws that can be stored. value2: seconds per charge point, 100 to a draw. valuegroup1: diamonds for one
    /// draw and for ten. valuegroup2: odds per 10,000 of quality 4 down to 1.
    /// </summary>
    public const uint DecorationDraw = 20;

    /// <summary>value2, value3: the two daily bonuses of recycling experience balls, in percent.</summary>
    public const uint BallRecycling = 21;

    /// <summary>
    /// valuegroup1: points of a tag by quality. valuegroup2: up to five level thresholds of effect kinds 1 to 6. value1:
    /// points of a kind 7 tag. value2: base points of a kind 8 tag. valuegroup3: thresholds of kind 8.
    /// </summary>
    public const uint TagLevels = 23;

    /// <summary>value2: percent added to the chain fee. value3: part points needed to mint a companion.</summary>
    public const uint Minting = 24;

    /// <summary>valuegroup1: the first step of each branch of the tutorial.</summary>
    public const uint GuideBranches = 31;

    /// <summary>
    /// value1, value3: item and count of the reward. value2: rewarded shares a day. valuegroup1: share texts for a companion,
    /// a decoration, a moment and a story. valuegroup2: the tutorial step from which sharing shows. valuegroup3: numbers of
    /// the invitation pictures.
    /// </summary>
    public const uint Sharing = 35;

    /// <summary>value3: the most friends a player may have.</summary>
    public const uint Friends = 38;

    /// <summary>value1, value3: item and count of the reward for reading an NPC's introduction.</summary>
    public const uint NpcIntroductions = 126;

    /// <summary>
    /// value1: list index from which the back-to-top button shows. value2: longest reply to an event. valuegroup1: the hours
    /// at which the date begins, day begins, night begins and the date ends. valuegroup2: hundredths of a second per typed
    /// character in cn, en, tw and jp.
    /// </summary>
    public const uint MomentsAndDaylight = 39;

    /// <summary>value3: score of a cleared line.</summary>
    public const uint LineScore = 42;

    /// <summary>valuegroup1: entry 0 is the score of a filling trigger.</summary>
    public const uint FillingScore = 43;

    /// <summary>
    /// value1: part points to refresh the redeem shop. valuegroup1: the parts that complete a preview figure. valuegroup2:
    /// the slots 1 to 8 in display order.
    /// </summary>
    public const uint Decorations = 44;

    /// <summary>value1: longest reply to a moment.</summary>
    public const uint MomentReplies = 45;

    /// <summary>
    /// valuegroup1: login tips. valuegroup2, valuegroup3: lowest and highest text id of the first and of the last names
    /// suggested for a companion.
    /// </summary>
    public const uint TipsAndNames = 46;

    /// <summary>value2: the kind 8 tag points that double the gold of a drop.</summary>
    public const uint MaterialDrops = 48;

    /// <summary>
    /// valuegroup1: diamond prices of undo, gold block, reroll and swap. value2: props per purchase. value3: the item that
    /// buys extra steps.
    /// </summary>
    public const uint MiniGameProps = 49;

    /// <summary>value1: diamonds for one play. value2: diamonds to go on with a failed round.</summary>
    public const uint MiniGamePrices = 50;

    /// <summary>Kept by the friend panel, which reads none of its values.</summary>
    public const uint FriendPanel = 51;

    /// <summary>value2: offers a day. value3: asks a day.</summary>
    public const uint CollectionTrading = 52;

    /// <summary>value1: longest chat line.</summary>
    public const uint ChatInput = 53;

    /// <summary>valuegroup1 to 3: up to four star thresholds each for days together, events lived and home scenes.</summary>
    public const uint FriendshipStars = 55;

    /// <summary>valuegroup3: up to four star thresholds for completed achievements.</summary>
    public const uint AchievementStars = 57;

    /// <summary>value1: the level at which a tag can rise no further.</summary>
    public const uint TopTagLevel = 62;

    /// <summary>value1: the NPC of the first chat. valuegroup1: its favour after each of three lines, 2000 to a heart.</summary>
    public const uint ChatIntro = 63;

    /// <summary>value1: seconds between tries. valuegroup1: tries on the main screen and in the chat.</summary>
    public const uint Reconnection = 65;

    /// <summary>value1: seconds that the notice of a new chat line stays.</summary>
    public const uint ChatNotice = 67;

    /// <summary>value1: seconds between a companion's moves at home, and between teleports by tapping.</summary>
    public const uint HomeCompanion = 69;

    /// <summary>
    /// valuegroup1: seconds until a login times out and until the network counts as gone. valuegroup2: share texts of home
    /// photos. valuegroup3: share texts of new decorations.
    /// </summary>
    public const uint TimeoutsAndShareTexts = 72;

    /// <summary>
    /// valuegroup2: the band, low and high, in which an emotion is normal. valuegroup1: entries 0 and 1 are the shortest and
    /// longest seconds between two moments of a companion, entries 2 and 3 the longest and shortest trip in seconds.
    /// </summary>
    public const uint Emotions = 73;

    /// <summary>
    /// valuestr1: icons of what helps each of the three bad moods, as "a,b|c|d". valuestr2: those for a normal mood.
    /// </summary>
    public const uint EmotionHints = 74;

    /// <summary>
    /// valuegroup1, per 10,000: 0 to 3 weigh a round's score, its plays, their base and each home point; 5 and 6 are the base
    /// and the share per home point of repair costs and shop gold. value2: the most plays that count.
    /// </summary>
    public const uint CoinFactors = 76;

    /// <summary>value1: visitors of this world rank or better cannot be asked for friendship.</summary>
    public const uint HomeVisitors = 80;
}
