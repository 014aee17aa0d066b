using UI.UIMiniGame;

namespace Game.Mokko.MiniGame;

/// <summary>Makes the views of the special squares' effects over their cells.</summary>
public sealed class MiniGameSpecialBlockEffectManager : Singleton<MiniGameSpecialBlockEffectManager>
{
    public const string Folder = "effects/";

    /// <summary>Where each kind of view goes; the board sets them, and a cell's own board stands in for any that has gone.</summary>
    public Node? magicParent, feiJiParent, jiuGongParent, ciTieParent, backEffectParent;

    /// <summary>Puts every kind of view on this board.</summary>
    public void SetParents(Node board) => magicParent = feiJiParent = jiuGongParent = ciTieParent = backEffectParent = board;

    /// <summary>Makes the view over the cell, turned to the direction; none when the kind is unknown or its view is missing.</summary>
    public MiniGameSpecialBlockEffect? CreateMiniGameSpecialBlockEffect(
        MiniGameSpecialBlockEffectType type, CellController cell, Cell_Direction direction)
    {
        if (!Enum.IsDefined(type)) return null;
        var template = Zibbets.Load<Template>(Folder + type);
        if (template == null)
        {
            Log.Error($"The effect view \"{type}\" is missing.");
            return null;
        }
        var parent = ParentOf(type) is { IsAlive: true } set ? set : cell.Chessboard?.Node ?? cell.Node;
        var view = template.Instantiate(parent, type.ToString());
        view.Position = PlaceOf(type, cell, direction);
        SetDir(view, direction);
        return view.GetOrAdd<MiniGameSpecialBlockEffect>();
    }

    /// <summary>
    /// Over the cell, but the plane's crossing, its trail and sparks stand in the middle of the cell's line, along which
    /// they fly the whole way over the board.
    /// </summary>
    public static Vector2 PlaceOf(MiniGameSpecialBlockEffectType type, CellController cell, Cell_Direction direction)
    {
        var at = cell.Node.Position;
        if (type is not (MiniGameSpecialBlockEffectType.FeiJi2 or MiniGameSpecialBlockEffectType.FeiJi3
            or MiniGameSpecialBlockEffectType.FeiJi4) || cell.Chessboard is not { } board) return at;
        var middle = board.Plates64.Position;
        return direction is Cell_Direction.Up or Cell_Direction.Down ? at with { Y = middle.Y } : at with { X = middle.X };
    }

    /// <summary>Turns a view to a direction; the art flies left when unturned, as the squares' pictures point.</summary>
    public static void SetDir(Node view, Cell_Direction direction) => view.Angle = direction switch
    {
        Cell_Direction.Up => -90,
        Cell_Direction.Right => -180,
        Cell_Direction.Down => -270,
        _ => 0,
    };

    private Node? ParentOf(MiniGameSpecialBlockEffectType type) => type switch
    {
        MiniGameSpecialBlockEffectType.JiuGongGe1 => jiuGongParent,
        MiniGameSpecialBlockEffectType.JiuGongGe2 => backEffectParent,
        MiniGameSpecialBlockEffectType.CiTie => ciTieParent,
        MiniGameSpecialBlockEffectType.Magic => magicParent,
        _ => feiJiParent,
    };
}
