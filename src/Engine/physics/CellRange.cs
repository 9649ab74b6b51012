namespace Cinderclimb.Engine;

/// <summary>The cells of the collider grid that a box reaches, both ends included.</summary>
readonly record struct CellRange(int Left, int Bottom, int Right, int Top)
{
    const float CellSize = 0.24f;

    public static CellRange None => new(0, 0, -1, -1);

    public static CellRange Of(Rect box) => new(Cell(box.X), Cell(box.Y), Cell(box.Max.X), Cell(box.Max.Y));

    static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);
}
