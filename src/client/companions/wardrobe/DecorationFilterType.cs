namespace Game.Mokko;

/// <summary>What a wardrobe list shows: every single part, the parts of one slot, or the suits.</summary>
public enum DecorationFilterType
{
    All = 0,
    Hat = 1,
    Face = 2,
    Neck = 3,
    Arm = 4,
    Head = 5,
    FaceB = 6,
    Dress = 7,
    Tail = 8,
    Suit = 9,
}
