namespace Zelvoria.Engine.UI;

/// <summary>Hides, from the eye and from the pointer, whatever of its subtree lies outside its rectangle.</summary>
public sealed class RectMask : UIBehaviour;
