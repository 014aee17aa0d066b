namespace Game.Mokko.MiniGame;

/// <summary>How a prop's button looks, from whether the level gives the prop away, the player has unlocked it, and how many are left.</summary>
public readonly record struct PropButton(bool Free, bool Unlocked, uint Count)
{
    /// <summary>A free prop counts down from this, and its count is never shown.</summary>
    public const uint FreeCount = 9999;

    public bool ShowsFree => Free;

    public bool ShowsLock => !Free && !Unlocked;

    public bool ShowsCount => Unlocked && !Free;

    public bool Usable => Free || Unlocked;

    /// <summary>A prop that is out is bought instead, and its button does not squash.</summary>
    public bool Squashes => !ShowsCount || Count > 0;

    public string CountText => Count > 0 ? $"{Count}" : "+";

    public float CountFontSize => Count > 0 ? 28 : 40;

    /// <summary>The lock says at which level the prop opens.</summary>
    public static string UnlockText(int level) => Texts.UnlockAtLevel.ToLanguage(level);
}
