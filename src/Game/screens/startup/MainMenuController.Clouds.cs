/*
 * Keeps seven clouds drifting behind the title, one to a row. MakeClouds fills the rows once the
 * game starts, and OnFrame moves each cloud and has StartCloud refill a row whose cloud has passed
 * the right edge. The arrays clouds and cloudsSpeed share the row as their index.
 */
namespace Cinderclimb;

// One cloud to a row drifts to the right, and is replaced by a new one when it has left the screen.
public sealed partial class MainMenuController
{
    const int CloudCount = 7;
    const float LowestRow = -60, RowStep = 15, FarLeft = -200, FirstCloudsRight = 130, Edge = 140;
    const float SlowestCloud = 8, FastestCloud = 12;

    readonly float[] cloudsSpeed = new float[CloudCount];
    /// <summary>
    /// Empty until MakeClouds runs, so OnFrame has nothing to move before that.
    /// </summary>
    UiRect[] clouds = [];

    public required UiRect cloudsNode { get; init; }
    public required IReadOnlyList<Template> cloudsTemplates { get; init; }

    protected override void OnFrame()
    {
        for (int row = 0; row < clouds.Length; row++)
        {
            clouds[row].X += Clock.DeltaTime * cloudsSpeed[row];
            if (clouds[row].X <= Edge) continue;
            clouds[row].Destroy();
            // A replacement starts between -200 and -140, beyond the left edge, so it drifts in
            // instead of popping up.
            StartCloud(row, rightmost: -Edge);
        }
    }

    void MakeClouds()
    {
        clouds = new UiRect[CloudCount];
        for (int row = 0; row < CloudCount; row++) StartCloud(row, FirstCloudsRight);
    }

    void StartCloud(int row, float rightmost)
    {
        clouds[row] = AddCloudOnPosition(Rng.Range(FarLeft, rightmost), LowestRow + row * RowStep);
        cloudsSpeed[row] = Rng.Range(SlowestCloud, FastestCloud);
    }

    UiRect AddCloudOnPosition(float x, float y)
    {
        var cloud = cloudsTemplates[Rng.Range(0, cloudsTemplates.Count)].InstantiateUi(cloudsNode);
        cloud.SiblingIndex = 0;
        return cloud.At(x, y);
    }
}
