namespace Cinderclimb;

/// <summary>Sits on a label's text and has the label resize when the text does.</summary>
public sealed class TextFieldListener : Component
{
    protected override void OnResized() => Owner.Parent?.Find<TextFieldNew>()?.UpdateSize();
}
