namespace Mokko.Tables;

/// <summary>Values of <see cref="ItemJson.type"/>. The bag lists the kinds above 10, except <see cref="Hidden"/>.</summary>
public static class ItemKinds
{
    public const int Token = 1;
    public const int Diamond = 2;
    public const int Gold = 3;
    public const int Wearable = 10;
    public const int Material = 11;
    public const int Energy = 15;
    public const int Hidden = 16;
    public const int DrawTicket = 17;
    public const int Collection = 19;
    public const int AvatarFrame = 20;
    public const int Suit = 24;

    /// <summary>A suit that is unpacked from the bag.</summary>
    public const int SuitBox = 25;

    public const int GiftSuit = 27;
    public const int MiniGameProp = 30;
    public const int UnlimitedEnergy = 31;
    public const int RandomCollectionPack = 32;
    public const int ChoiceCollectionPack = 33;

    /// <summary>Whether the bag lists the kind.</summary>
    public static bool IsProp(int kind) => kind is >= Material and not Hidden;

    /// <summary>Whether the kind is something to wear: a single part or a suit.</summary>
    public static bool IsSkin(int kind) => kind is Wearable or Suit or SuitBox or GiftSuit;
}
