namespace Cinderclimb;

/// <summary>Names one arcade section, and says how it is to be built.</summary>
/// <param name="type">A <see cref="SectionType"/>.</param>
/// <param name="index">Its position in the list of that type.</param>
public record struct SectionIndex(int type, int index)
{
    public SectionIndex(SectionType type, int index) : this((int)type, index) { }

    public bool removeEnemies { get; set; }
    public bool inverted { get; set; }
    public bool addBonusHall { get; set; }
}
