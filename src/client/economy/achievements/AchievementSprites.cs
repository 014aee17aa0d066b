using Zarquet;

namespace Game.Mokko;

/// <summary>Where the pictures of the achievements are: the book's in one folder, the list's in another.</summary>
public static class AchievementSprites
{
    public static Sprite? Icon(string name) => Zibbets.Load<Sprite>("AchievementIcon/" + name);

    public static Sprite? Book(string name) => Zibbets.Load<Sprite>("AchievementBook/" + name);
}
