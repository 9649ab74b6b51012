using System.Runtime.CompilerServices;

// The engine and the game live in statics, so there is one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Cinderclimb.Tests;

static class TestRun
{
    [ModuleInitializer]
    internal static void Begin() => Simulator.Initialize();
}
