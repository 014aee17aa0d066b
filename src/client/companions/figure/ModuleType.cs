namespace Game.Mokko;

/// <summary>The eight slots of a figure. Slot n is entry n - 1 of a part list.</summary>
public enum ModuleType
{
    Hat = 1,
    Face = 2,
    Neck = 3,
    Arm = 4,
    Head = 5,

    /// <summary>What is worn over the face, such as glasses.</summary>
    FaceB = 6,
    Dress = 7,
    Tail = 8,
}
