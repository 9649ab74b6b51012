using System.Runtime.CompilerServices;

namespace Cinderclimb.Engine;

/// <summary>The recurring calls for which the engine keeps a list of takers.</summary>
enum Hook { PhysicsStep, Frame, Layout, Gui, Focus, Pause, Quit, Draw, Count }

/// <summary>Where a component stands in each hook's list, counted from 1; 0 where it is not listed.</summary>
[InlineArray((int)Hook.Count)]
struct HookSlots
{
    int first;
}
