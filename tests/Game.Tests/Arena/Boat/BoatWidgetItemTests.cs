/*
 * Checks that Set parents a widget to a boat and places it at localPos in the boat's own frame, so
 * that the boat carries it along.
 */
namespace Zelvoria.Tests.Arena;

public class BoatWidgetItemTests : ArenaTest
{
    [Fact]
    public void A_widget_set_on_a_boat_rides_on_it_at_its_own_place()
    {
        var boat = MakeEnemy(new Vector3(10, 0, 0));
        // The quarter turn tells a local offset from a world one: (0, 1.5, -2) becomes (-2, 1.5,
        // 0), so the widget should end near (-2, 1.5, 30).
        boat.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        var widget = new GameObject("widget").AddComponent<BoatWidgetItem>(w => w.localPos = new Vector3(0, 1.5f, -2));
        widget.Transform.Position = new Vector3(-40, 0, 40);

        widget.Set(boat);
        boat.Transform.Position = new Vector3(0, 0, 30);

        Assert.Same(boat, widget.owner);
        Assert.Same(boat.Transform, widget.Transform.Parent);
        Assert.Equal(new Vector3(0, 1.5f, -2), widget.Transform.LocalPosition);
        var expected = boat.Transform.Position + Vector3.Transform(widget.localPos, boat.Transform.Rotation);
        Assert.True(Vector3.Distance(expected, widget.Transform.Position) < 0.001f, $"at {widget.Transform.Position}");
    }
}
