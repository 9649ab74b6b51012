namespace Cinderclimb.Engine;

/// <summary>Hides, from the eye and from the pointer, whatever of an element's children lies outside its rectangle.</summary>
public sealed class UiClip : UiComponent;
