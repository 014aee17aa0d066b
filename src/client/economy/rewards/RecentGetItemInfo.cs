namespace Game.Mokko;

/// <summary>A reward that has just been shown, as the main screen and the currency banner hear of it.</summary>
public sealed record RecentGetItemInfo(int ItemID, int Count);
