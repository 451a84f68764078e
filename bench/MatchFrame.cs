namespace Zelvoria.Benchmarks;

/// <summary>
/// Drawing and presenting a frame of a full match in a real window: 30 boats with their captains, 300 crew on the
/// decks and in the water, the pool, coins and a few translucent wakes and splashes, under the canvas the game shows
/// now. The eye is the follow camera, near or pulled back as it is for a bigger boat. The budget is 16.7 ms on
/// software OpenGL, with no allocation.
/// </summary>
/// <remarks>Set ZELVORIA_BENCH_PICTURE to a folder to get a picture of each drawn scene there.</remarks>
public class MatchFrame
{
    private const int Boats = 30;
    private const int Crew = 300;
    private const int Coins = 20;
    private const int Walls = 24;
    private const float PoolRadius = 70;
    private const float StartRadius = 0.8f * PoolRadius;
    private const float TileSize = 10;

    private static readonly Vector3 FollowOffset = new(0, 20, -25);

    private readonly Random _random = new(7);
    private BenchWindow _window = null!;
    private List<GameObject> _boatLooks = null!;
    private List<GameObject> _crewLooks = null!;

    /// <summary>How far the camera is pulled back behind its rig, as the levels of the player's boat make it.</summary>
    [Params(0, 42)]
    public int Zoom { get; set; }

    [GlobalSetup]
    public void Open()
    {
        _window = new BenchWindow();
        GameSetup.Install(_window.Host);
        for (int frame = 0; frame < 10; frame++)
            _window.Host.Loop.Tick(GameTime.FixedDeltaTime);
        _boatLooks = LoadLooks(Model.boat);
        _crewLooks = LoadLooks(Model.human);
        BuildMatch();
        _window.Host.Loop.Tick(GameTime.FixedDeltaTime);
        _window.SavePicture($"match-zoom{Zoom}");
    }

    [Benchmark]
    public void Draw() => _window.Draw();

    [GlobalCleanup]
    public void Close() => _window.Dispose();

    private List<GameObject> LoadLooks(Model kind)
    {
        string folder = $"Prefab/Skin/{kind.name}/Color/";
        var looks = new List<GameObject>();
        foreach (string path in _window.Host.Resources.Paths)
        {
            if (path.StartsWith(folder, StringComparison.Ordinal))
                looks.Add(_window.Host.Resources.Load<GameObject>(path)!);
        }
        looks.Sort(static (left, right) => string.CompareOrdinal(left.Name, right.Name));
        return looks;
    }

    private void BuildMatch()
    {
        var match = new GameObject("Match").Transform;
        BuildPool(match);
        var boats = new Transform[Boats];
        for (int i = 0; i < Boats; i++)
            boats[i] = AddBoat(match, i);
        AddCrew(match, boats);
        AddCoinsAndSplashes(match);
        AddCamera(boats[0]);
    }

    private void BuildPool(Transform match)
    {
        var pool = new GameObject("Pool", match).Transform;
        var ground = Show(pool, Primitives.Plane, new Color(0.93f, 0.84f, 0.62f)).Transform;
        (ground.LocalPosition, ground.LocalScale) = (new(0, -1.5f, 0), new(6 * PoolRadius, 1, 6 * PoolRadius));

        int tilesAcross = (int)MathF.Ceiling(2 * PoolRadius / TileSize);
        var corner = new Vector3(-PoolRadius, 0, -PoolRadius);
        for (int row = 0; row < tilesAcross; row++)
        {
            for (int column = 0; column < tilesAcross; column++)
            {
                var center = corner + new Vector3(column + 0.5f, 0, row + 0.5f) * TileSize;
                if (center.Length() > PoolRadius + TileSize / 2)
                    continue;
                var shade = (row + column) % 2 == 0 ? new Color(0.25f, 0.68f, 0.93f) : new Color(0.3f, 0.73f, 0.95f);
                var tile = Show(pool, Primitives.Plane, shade).Transform;
                (tile.LocalPosition, tile.LocalScale) = (center, new Vector3(TileSize, 1, TileSize));
            }
        }

        float length = (PoolRadius + 0.5f) * 2 * MathF.PI / Walls;
        for (int i = 0; i < Walls; i++)
        {
            float angle = MathF.PI / Walls + 2 * MathF.PI * i / Walls;
            var outwards = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            var wall = Show(pool, Primitives.Cube, new Color(0.97f, 0.97f, 0.95f)).Transform;
            wall.LocalPosition = outwards * (PoolRadius + 0.5f) + new Vector3(0, 0.5f, 0);
            wall.LocalScale = new Vector3(length, 2, 1);
            wall.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2 - angle);
        }
    }

    /// <summary>The player's boat is in the middle; the others spread inwards from the starting circle.</summary>
    private Transform AddBoat(Transform match, int index)
    {
        var boat = Object.Instantiate(_boatLooks[index % _boatLooks.Count], match).Transform;
        if (index > 0)
        {
            float angle = 2 * MathF.PI * index / Boats;
            float radius = index % 3 == 0 ? StartRadius : StartRadius * MathF.Sqrt(_random.NextSingle());
            boat.LocalPosition = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius;
        }
        boat.LocalRotation = RandomHeading();

        for (int side = -1; side <= 1; side += 2)
        {
            var wake = Show(boat, Primitives.Plane, new Color(1, 1, 1, 0.55f)).Transform;
            wake.LocalPosition = new Vector3(side * 1.6f, 0.05f, -6.5f);
            wake.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, side * 0.3f);
            wake.LocalScale = new Vector3(1.5f, 1, 4);
        }
        return boat;
    }

    /// <summary>A captain on every deck; half the rest on the decks too, and the others swimming.</summary>
    private void AddCrew(Transform match, Transform[] boats)
    {
        for (int i = 0; i < Boats; i++)
            AddFigure(boats[i], CrewLookOf(i), Vector3.UnitY * BoatLook.DeckHeight, ArmPose.Pointing);
        var deck = BoatLook.OpenDeck;
        for (int i = 0; i < Crew; i++)
        {
            if (i % 2 == 0)
            {
                int boat = i / 2 % Boats;
                var spot = new Vector3(RandomIn(deck.X), BoatLook.DeckHeight, RandomIn(deck.Y));
                AddFigure(boats[boat], CrewLookOf(boat), spot, (ArmPose)(i / 2 % 3));
            }
            else
            {
                float angle = _random.NextSingle() * MathF.Tau;
                float radius = (PoolRadius - 3) * MathF.Sqrt(_random.NextSingle());
                var spot = new Vector3(MathF.Cos(angle) * radius, -SmallCrewLook.SwimDepth, MathF.Sin(angle) * radius);
                AddFigure(match, _crewLooks[0], spot, i % 4 == 1 ? ArmPose.Up : ArmPose.Out);
            }
        }
    }

    private void AddFigure(Transform parent, GameObject look, Vector3 position, ArmPose pose)
    {
        var figure = Object.Instantiate(look, parent);
        figure.Transform.LocalPosition = position;
        figure.Transform.LocalRotation = RandomHeading();

        // Without ticks its animator would leave every figure in one pose.
        figure.GetComponent<Animator>()!.Enabled = false;
        figure.GetComponent<CrewFlipbook>()!.Show(pose);
    }

    private void AddCoinsAndSplashes(Transform match)
    {
        for (int i = 0; i < Coins; i++)
        {
            var coin = Show(match, Primitives.Cylinder, new Color(1, 0.8f, 0.1f)).Transform;
            coin.LocalPosition = new Vector3(RandomIn(40), 0.8f, RandomIn(40));
            coin.LocalScale = new Vector3(1.2f, 0.2f, 1.2f);
            coin.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        }
        for (int i = 0; i < 6; i++)
        {
            var splash = Show(match, Primitives.Sphere, new Color(0.85f, 0.95f, 1, 0.5f)).Transform;
            splash.LocalPosition = new Vector3(RandomIn(30), 0, RandomIn(30));
            splash.LocalScale = new Vector3(4, 1.5f, 4);
        }
    }

    /// <summary>Looks at the boat as the follow camera does: from its rig, pulled back along the view.</summary>
    private void AddCamera(Transform target)
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        (camera.Depth, camera.ClearFlags, camera.FieldOfView) = (int.MaxValue, ClearFlags.Depth, 60);
        var rig = target.Position + FollowOffset;
        var forward = Vector3.Normalize(target.Position - rig);
        camera.Transform.Position = rig - forward * Zoom;
        camera.Transform.LookAt(target.Position);
    }

    private MeshRenderer Show(Transform parent, Mesh mesh, Color color)
    {
        var renderer = new GameObject(mesh.Name, parent).AddComponent<MeshRenderer>();
        (renderer.Mesh, renderer.Color) = (mesh, color);
        return renderer;
    }

    /// <summary>The skin of a boat's crew; several boats share each.</summary>
    private GameObject CrewLookOf(int boat) => _crewLooks[3 * boat % _crewLooks.Count];

    private float RandomIn(float halfWidth) => (2 * _random.NextSingle() - 1) * halfWidth;

    private Quaternion RandomHeading() =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, _random.NextSingle() * MathF.Tau);
}
