namespace Cinderclimb;

/// <summary>The size, in virtual pixels, that sprite-built interfaces are designed for.</summary>
public sealed class SizeHelperSettings : ScriptableSingletonV2<SizeHelperSettings>
{
    public int baseWidth = 640, baseHeight = 1136;
}
