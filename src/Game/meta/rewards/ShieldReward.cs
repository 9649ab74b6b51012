namespace Cinderclimb;

/// <summary>Hands out shields. Those of an unfinished tutorial are stored only when it completes.</summary>
static class ShieldReward
{
    public static void Give(int count)
    {
        var dm = DataManager.Instance;
        if (dm.tutorialComplete) dm.pwShieldsCount += count;
        else dm.tutorShields += count;
    }
}
