/*
 * Builds the boat from prefabs under meshRoot and keeps its root in tempMesh, the handle
 * DestroyMesh needs to remove it.
 */
namespace Zelvoria;

// The boat shown on the offer: the player's boat and crew as the revive brings them back, turning slowly.
public partial class RevivePanel
{
    private const float TurnsPerSecond = 0.2f;

    private static readonly FX[] ReviveBuffs = [FX.ItemState_Shield, FX.ItemState_SuperHit];

    public void LoadMeshs(PlayerData data)
    {
        // Without the boat prefab nothing is built; a missing crew or effect prefab only leaves
        // that part out.
        if (ResMgr.LoadPfb(BoatContent.ModelPath) is not { } boatPfb)
            return;
        tempMesh = Object.Instantiate(boatPfb, meshRoot);
        tempMesh.AddComponent<RotSelfY>().roundPreSecond = TurnsPerSecond;
        if (tempMesh.GetComponent<BoatModel>() is { } model && ResMgr.LoadPfb(CrewContent.HumanModelPath) is { } crewPfb)
            Dress(model, data, crewPfb);
        foreach (var fx in ReviveBuffs)
        {
            if (ResMgr.LoadPfb(EffectsContent.Folder + EnumNames.Of(fx)) is { } fxPfb)
                Object.Instantiate(fxPfb, tempMesh.Transform);
        }
        // Comes last, so that the effects parented above are already among the children.
        mgr.SetLayerAllChild(tempMesh);
    }

    private static void Dress(BoatModel model, PlayerData data, GameObject crewPfb)
    {
        // This crew instance comes on top of the loop's: a startHuman of 3 instantiates the prefab
        // four times.
        model.ChangeModelSkin(data, Object.Instantiate(crewPfb).GetComponent<HumanModel>()!);
        for (int i = 0; i < data.startHuman; i++)
        {
            if (Object.Instantiate(crewPfb).GetComponent<HumanModel>() is { } human)
                model.AddHumanQuick(human);
        }
    }

    private void DestroyMesh()
    {
        if (tempMesh)
            Object.Destroy(tempMesh);
        // Cleared so that a repeated call finds nothing to destroy.
        tempMesh = null;
    }
}
