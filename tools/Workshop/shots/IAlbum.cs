namespace Cinderclimb.Workshop;

/// <summary>A group of pictures. Every class in the workshop that implements this is drawn.</summary>
interface IAlbum
{
    IEnumerable<Shot> Shots { get; }
}
