namespace Game.Mokko;

/// <summary>The partner whose conversation opens, and the story that the player's next line is about.</summary>
public readonly record struct ChatPartInfo(uint mokkoId, uint npcId, uint eventId = 0, uint storyId = 0, uint momentsId = 0);
