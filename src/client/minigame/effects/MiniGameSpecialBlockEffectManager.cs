namespace Game.Mokko.MiniGame;

/// <summary>The views that the special squares show where they act; each takes itself away when its clip ends.</summary>
public enum SpecialEffectView
{
    JiuGongGe1 = 0,
    JiuGongGe2 = 1,
    CiTie = 2,
    FeiJi1 = 3,
    FeiJi2 = 4,
    FeiJi3 = 5,
    FeiJi4 = 6,
    Magic = 7,
}

/// <summary>Makes the views of the special squares' effects over their cells.</summary>
public sealed class MiniGameSpecialBlockEffectManager : Singleton<MiniGameSpecialBlockEffectManager>
{
    public const string Folder = "effects/";

    /// <summary>Makes the view over the cell, turned to the direction, and answers how long it plays; 0 when it is missing.</summary>
    public float CreateMiniGameSpecialBlockEffect(SpecialEffectView type, CellController cell, Cell_Direction direction)
    {
        var template = Zibbets.Load<Template>(Folder + type);
        if (template == null)
        {
            Log.Error($"The effect view \"{type}\" is missing.");
            return 0;
        }
        var view = template.Instantiate(cell.Chessboard?.Node ?? cell.Node, type.ToString());
        view.Position = cell.Node.Position;
        // The art flies left when unturned, as the squares' pictures point.
        view.Angle = direction switch
        {
            Cell_Direction.Up => -90,
            Cell_Direction.Right => -180,
            Cell_Direction.Down => -270,
            _ => 0,
        };
        var clip = view.Get<ClipPlayer>();
        return clip?.Clip?.Length ?? 0;
    }

    public float Create(SpecialEffectView type, CellController cell, Cell_Direction direction) =>
        CreateMiniGameSpecialBlockEffect(type, cell, direction);
}
