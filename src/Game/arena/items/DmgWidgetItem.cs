namespace Zelvoria;

/// <summary>A boat-mounted item part with a trigger. It only looks up what it meets; no widget deals damage.</summary>
public class DmgWidgetItem : BoatWidgetItem
{
    protected override void OnTriggerEnter(Collider other) => _ = ColliderMgr.Instance[other];
}
