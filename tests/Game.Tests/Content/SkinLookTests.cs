using System.Linq;

namespace Zelvoria.Tests;

public sealed class SkinLookTests : GameTest
{
    private const string Head = "Bip001/Bip001 Pelvis/Bip001 Spine/Bip001 Spine1/Bip001 Neck/Bip001 Head";

    // Back from the skins, which stand at the origin: the view leaves out what lies behind it.
    public SkinLookTests() =>
        new GameObject("Camera").AddComponent<Camera>().Transform.Position = new Vector3(0, 1, -12);

    public static TheoryData<string, string, string> Kinds => new()
    {
        { "Boat", "BoatSkin_Megre", "Move Jump Break" },
        { "Human", "HumanSkin", "Stand Swim Captian Break Item Cheer Carry" },
        { "HumanBig", "HumanSkin", $"Stand Fail Victory Dance Dance{string.Join(" Dance", Enumerable.Range(1, 10))}" },
        { "HumanBig", "ExHumanSkin", "Stand" },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_row_has_a_skin_that_draws_and_takes_a_new_pose_in_each_state(
        string kind, string table, string states)
    {
        foreach (string row in TableRows.Values(table, "name"))
        {
            var skin = Object.Instantiate(Template(kind, "Color", row));
            var poses = states.Split(' ').Select(state => PoseAfterPlaying(skin, state)).ToList();

            // "Item" is the same cheer as "Cheer", and "Dance" the same dance as "Dance1".
            Assert.InRange(poses.Distinct().Count(), poses.Count - (kind == "Boat" ? 0 : 1), poses.Count);
            Assert.All(VerticesOf(skin), vertex => Near.Equal(1, vertex.Normal.Length()));
            Object.DestroyImmediate(skin);
        }
        Assert.Empty(Host.Logged.Entries);
    }

    [Theory]
    [InlineData("Boat", "BoatSkin_Megre")]
    [InlineData("HumanBig", "HumanSkin")]
    public void A_locked_skin_is_the_same_shape_in_gray_and_leaves_the_colours_alone(string kind, string table)
    {
        foreach (string row in TableRows.Values(table, "name"))
        {
            var gray = VerticesOf(Template(kind, "Gray", row));
            var colored = VerticesOf(Template(kind, "Color", row));

            Assert.Equal(colored.Select(vertex => vertex.Position), gray.Select(vertex => vertex.Position));
            Assert.True(gray.All(IsGray), row);
            Assert.False(colored.All(IsGray), row);
            Assert.NotNull(Template(kind, "Gray", row).GetComponent<Animator>());
        }

        static bool IsGray(MeshVertex vertex) => vertex.Color.R == vertex.Color.G && vertex.Color.G == vertex.Color.B;
    }

    [Fact]
    public void Every_boat_keeps_to_the_footprint_and_leaves_the_deck_level_and_open()
    {
        var deck = Outlines.Ellipse(Rect.Around(Vector2.Zero, BoatLook.OpenDeck * 2))
            .SelectMany(rim => new[] { rim, rim * 0.7f, rim * 0.3f }).ToList();

        Assert.All(TableRows.Values("BoatSkin_Megre", "name"), row =>
        {
            var mesh = Template("Boat", "Color", row).GetComponentInChildren<MeshRenderer>()!.Mesh!;
            var reach = mesh.Vertices.ToArray()
                .Select(vertex => Vector2.Abs(Plan(vertex.Position))).Aggregate(Vector2.Max);
            Assert.True(Vector2.LessThanOrEqualAll(reach, BoatLook.Footprint), $"It reaches {reach}.");
            foreach (var point in deck)
            {
                float top = TopOf(mesh, point);
                Assert.True(Math.Abs(top - BoatLook.DeckHeight) < 0.1f, $"It is {top} high at {point}.");
            }
        });
    }

    [Fact]
    public void A_big_crew_figure_stands_on_its_origin_on_rounded_feet()
    {
        Assert.All(TableRows.Values("HumanSkin", "name"), row =>
        {
            var parts = Template("HumanBig", "Color", row).GetComponentsInChildren<MeshRenderer>();
            var heights = parts.Select(part => part.Mesh!.Vertices.ToArray()
                .Select(vertex => Vector3.Transform(vertex.Position, part.Transform.LocalToWorld).Y).ToArray()).ToList();
            Near.Equal(0, heights.SelectMany(height => height).Min());

            // A sole that lies flat on the ground looks, from the pop-ups' level view, like a leg cut off.
            var flat = parts.Zip(heights).SelectMany(part => part.First.Mesh!.Indices.ToArray().Chunk(3)
                .Where(face => face.All(corner => part.Second[corner] < 1e-3f)));
            Assert.Empty(flat);
        });
    }

    [Fact]
    public void A_crown_on_the_head_bone_sits_on_top_at_its_own_size_and_follows_the_dance()
    {
        var figure = Object.Instantiate(Template("HumanBig", "Color", "0"));
        var crown = new GameObject("Crown", figure.Transform.Find(Head)).Transform;
        Near.Equal(Vector3.UnitY * BigCrewLook.Height, crown.Position);
        Near.Equal(Vector3.UnitX, Vector3.TransformNormal(Vector3.UnitX, crown.LocalToWorld));

        PoseAfterPlaying(figure, "Dance1");
        Assert.True(Math.Abs(crown.Position.X) > 0.2f);
    }

    [Fact]
    public void A_small_crew_member_is_one_light_mesh_in_every_pose()
    {
        Assert.All(TableRows.Values("HumanSkin", "name"), row =>
        {
            var skin = Template("Human", "Color", row);
            Assert.Single(skin.GetComponentsInChildren<MeshRenderer>());
            Assert.All(
                skin.GetComponent<CrewFlipbook>()!.meshes, mesh => Assert.InRange(mesh.Indices.Length / 3, 1, 350));
        });
    }

    private static GameObject Template(string kind, string shade, string row) =>
        App.Resources.Load<GameObject>($"Prefab/Skin/{kind}/{shade}/{row}")
        ?? throw new KeyNotFoundException($"{kind} {row} has no {shade} skin.");

    private static MeshVertex[] VerticesOf(GameObject skin) =>
        [.. skin.GetComponentsInChildren<MeshRenderer>().SelectMany(renderer => renderer.Mesh!.Vertices.ToArray())];

    private static Vector2 Plan(Vector3 point) => new(point.X, point.Z);

    /// <summary>The height of the highest face above a point of the plan.</summary>
    private static float TopOf(Mesh mesh, Vector2 point)
    {
        float top = float.MinValue;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vector3 a = Corner(i), b = Corner(i + 1), c = Corner(i + 2);
            var areas = new Vector3(Area(b, c), Area(c, a), Area(a, b));
            var weights = areas / Vector3.Sum(areas);
            if (Vector3.GreaterThanOrEqualAll(weights, new Vector3(-1e-4f)) && Math.Abs(Vector3.Sum(areas)) > 1e-5f)
                top = Math.Max(top, Vector3.Dot(weights, new Vector3(a.Y, b.Y, c.Y)));
        }
        return top;

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;

        float Area(Vector3 from, Vector3 to) => Vector2.Cross(Plan(from) - point, Plan(to) - point);
    }

    /// <summary>What is drawn and where, a moment into a state.</summary>
    private string PoseAfterPlaying(GameObject skin, string state)
    {
        skin.GetComponent<Animator>()!.Play(state);
        Host.Run(0.22f);
        var drawn = new RecordingRenderer();
        Host.Frame.Draw(drawn);
        Assert.Contains(drawn.Calls, call => call.StartsWith("mesh:"));
        return string.Concat(drawn.Calls)
            + string.Concat(skin.GetComponentsInChildren<MeshRenderer>().Select(part => part.Transform.LocalToWorld));
    }
}
