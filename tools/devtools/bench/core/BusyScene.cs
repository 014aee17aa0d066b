/*
 * Builds a crowded screen once in Awake, then moves its sprites and texts in each Update. Both
 * kinds are made by Piece and share one list, whose index sets a piece's place in the grid; the
 * backdrop and the dimming layer come from Cover and stay still.
 */
namespace Mokko.DevTools;

/// <summary>As much as a busy round shows: a backdrop, 165 moving sprites, 30 texts and a dimming layer.</summary>
internal sealed class BusyScene : Component
{
    private const int Sprites = 165;
    private const int Labels = 30;
    private const int Columns = 10;

    private readonly List<Node> pieces = [];

    protected override void Awake()
    {
        Node.Fill();
        Cover().Add<Image>().Sprite = Zibbets.Load<Sprite>("Title/backdrop");
        var icons = Samples.Items.ConvertAll(Samples.IconOf);
        for (var i = 0; i < Sprites; i++) Piece(new Vector2(80)).Add<Image>().Sprite = icons[i % icons.Count];
        for (var i = 0; i < Labels; i++) Piece(new Vector2(200, 50)).Add(new Text { Value = $"Score 得分 {i}", Outline = 4 });
        Cover().Add<Box>().Color = new Color(0, 0, 0, 0.4f);
    }

    protected override void Update()
    {
        for (var i = 0; i < pieces.Count; i++)
        {
            // The 195 pieces fill 20 rows of 10, and the offsets centre them: piece 0 is at cell
            // (-4.5, -9.5), or (-324, -684) before the sway. The row relies on whole-number
            // division.
            var cell = new Vector2(i % Columns - 4.5f, i / Columns - 9.5f);
            // Adding i shifts each piece's phase, so that they don't all rise together.
            pieces[i].AnchoredPosition = cell * 72 + new Vector2(0, 12 * MathF.Sin((float)Time.Seconds * 3 + i));
        }
    }

    private Node Cover()
    {
        var cover = new Node("Cover", Node);
        cover.Fill();
        return cover;
    }

    private Node Piece(Vector2 size)
    {
        pieces.Add(new Node("Piece", Node) { Size = size });
        return pieces[^1];
    }
}
