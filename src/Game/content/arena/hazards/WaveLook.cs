namespace Zelvoria;

/// <summary>
/// The shock wave: a foam ring of radius 1 on the water with an upright trigger of the same radius, which the wave's
/// scale steps stretch; its horizontal scale is the radius it reaches.
/// </summary>
internal static class WaveLook
{
    private static Mesh? _ring;

    public static Mesh Ring => _ring ??= Build();

    public static GameObject Create()
    {
        var wave = new GameObject("Wave");
        wave.Show(Ring);
        var cld = wave.AddComponent<CapsuleCollider>(capsule =>
            (capsule.IsTrigger, capsule.Radius, capsule.Height, capsule.Direction) = (true, 1, 1, 1));
        cld.Enabled = false;
        var component = wave.AddComponent<Wave>();
        (component.cld, component.te) = (cld, wave.AddComponent<TriggerEnter>(relay => relay.cld = cld));
        return wave;
    }

    private static Mesh Build()
    {
        var mesh = new MeshBuilder { Sides = 28 };
        var foam = Coat.Bands(ToyColors.Ice.WithAlpha(0.85f), ToyColors.Snow.WithAlpha(0.9f), ToyColors.Snow.WithAlpha(0.9f), ToyColors.Ice.WithAlpha(0.6f));
        mesh.Lathe([new(0.72f, 0.02f), new(0.86f, 0.35f), new(0.95f, 0.4f), new(1, 0.02f)], foam);
        return mesh.Build("WaveRing");
    }
}
