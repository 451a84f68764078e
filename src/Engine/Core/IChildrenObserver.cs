namespace Zelvoria.Engine;

/// <summary>
/// A component told when the list of its object's children changes: a child comes, goes, moves in the order, or is
/// switched on or off. It is told at once, inside the change, so what it arranges is right before anything is drawn.
/// </summary>
internal interface IChildrenObserver
{
    void OnChildrenChanged();
}
