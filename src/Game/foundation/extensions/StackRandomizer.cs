namespace Cinderclimb;

/// <summary>Picks from a range of numbers at random, avoiding its last few picks.</summary>
public sealed class StackRandomizer(int startValue, int count, int stackSize)
{
    readonly int[] objects = [.. Enumerable.Range(startValue, count)];
    readonly int stackSize = Math.Min(stackSize, count - 1);
    readonly Queue<int> stack = [];

    public StackRandomizer(int count, int stackSize) : this(0, count, stackSize) { }

    public int GetRandomIndex()
    {
        int[] candidates = [.. objects.Except(stack)];
        int pick = candidates[Rng.Range(0, candidates.Length)];
        stack.Enqueue(pick);
        if (stack.Count > stackSize) stack.Dequeue();
        return pick;
    }
}
