namespace Game.Mokko;

/// <summary>What a click on a tag chip does.</summary>
public enum TagClickType
{
    None,

    /// <summary>Opens the tip below the chip. The chip's panel closes it.</summary>
    Normal,

    /// <summary>Selects the tag for an upgrade.</summary>
    TagUpdate,

    /// <summary>Like <see cref="Normal"/>, with the tip raised by the chip's offset.</summary>
    ChangeDesPos,

    /// <summary>Tells the experience ball's row which of its slots was clicked.</summary>
    ItemQuibLineTag,

    /// <summary>Opens the tip raised by the offset, with a close button of its own.</summary>
    TagDesc,
}
