namespace Zelvoria;

/// <summary>
/// Runs after every locator has placed itself for the frame, so that the rivals' tags, and their faces on the border,
/// can be moved clear of each other from where they all stand.
/// </summary>
public class TagSpreader : Behaviour
{
    public Compasser compasser = null!;

    protected override void LateUpdate()
    {
        compasser.SpreadTags();
        compasser.SpreadFaces();
    }
}
