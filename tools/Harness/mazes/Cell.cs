namespace Cinderclimb.Harness;

/// <summary>A cell of a maze, counted from the bottom left, or the way from one cell to another.</summary>
public readonly record struct Cell(int X, int Y)
{
    /// <summary>The four cells beside it.</summary>
    public IEnumerable<Cell> Sides => [new(X + 1, Y), new(X - 1, Y), new(X, Y + 1), new(X, Y - 1)];

    public static Cell Of(Vector2 way) => new((int)way.X, (int)way.Y);

    public override string ToString() => $"({X}, {Y})";

    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y);

    public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Y - b.Y);

    public static Cell operator -(Cell way) => new(-way.X, -way.Y);

    public static implicit operator Cell((int X, int Y) pair) => new(pair.X, pair.Y);

    /// <summary>After a quarter turn about the origin: 1 is clockwise, -1 counter-clockwise.</summary>
    public Cell Turned(int turn) => new(Y * turn, -X * turn);
}
