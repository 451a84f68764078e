/*
 * Turns rings of points into vertices and triangles of the enclosing builder. The constructor
 * places the points and measures the faces, which settles the normals and the outward direction
 * that AddSides and AddEnds rely on. Points lie ring after ring, so a face has the same index as
 * its first corner, and the matching corner on the next ring is one ring length further on.
 */
namespace Zelvoria.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>The faces between the rings of one solid. A face is named by its band and its side.</summary>
    private sealed class Skin
    {
        /// <summary>
        /// The cosine of the widest angle between faces that is still shaded round: a five-sided rod is.
        /// </summary>
        private const float Roundness = 0.28f;

        /// <summary>
        /// Compared with the squared length of a doubled area, so faces with a doubled area up to
        /// 1e-7 count as empty and are never normalized.
        /// </summary>
        private const float NoArea = 1e-14f;

        private readonly MeshBuilder _builder;
        private readonly Coat _coat;
        private readonly int _bands;
        private readonly int _sides;
        private readonly Vector3[] _points;
        private readonly Vector3[] _faceNormals;
        /// <summary>
        /// The vertex last made at each point, with its normal still unnormalized and unflipped so
        /// that it compares exactly.
        /// </summary>
        private readonly (ushort Index, Vector3 Normal, Color Color)[] _lastVertexAt;
        private readonly float _outwards;

        public Skin(MeshBuilder builder, Vector3[][] rings, Coat coat)
        {
            (_builder, _coat, _bands, _sides) = (builder, coat, rings.Length - 1, rings[0].Length);
            _points = new Vector3[rings.Length * _sides];
            for (int i = 0; i < _points.Length; i++)
                _points[i] = builder.Place(rings[i / _sides][i % _sides]);
            _faceNormals = new Vector3[_bands * _sides];
            _lastVertexAt = new (ushort, Vector3, Color)[_points.Length];
            // Measured on placed points, so a mirroring placement changes the sign as well. A unit
            // box from Box measures -6, six times its volume, which gives -1 here.
            _outwards = MeasureFaces() < 0 ? -1 : 1;
        }

        public void AddSides()
        {
            for (int face = 0; face < _faceNormals.Length; face++)
            {
                var normal = _faceNormals[face];
                // A zero normal marks a face without area.
                if (normal == Vector3.Zero)
                    continue;
                var color = _coat.At(face / _sides, face % _sides);
                int next = Beside(face, 1);
                ushort a = Corner(face, normal, color), b = Corner(next, normal, color);
                ushort c = Corner(next + _sides, normal, color), d = Corner(face + _sides, normal, color);
                // At a pole two corners coincide and the quad shrinks to one triangle; the test
                // must be exact to drop the other.
                if (_points[face] != _points[next])
                    AddTriangle(a, b, c);
                if (_points[face + _sides] != _points[next + _sides])
                    AddTriangle(a, c, d);
            }
        }

        /// <summary>
        /// Each end takes the colour of side 0 in its nearest band. Extrude leaves this out because
        /// its outline may be concave.
        /// </summary>
        public void AddEnds()
        {
            AddEnd(0, -1, _coat.At(0, 0));
            AddEnd(_bands * _sides, 1, _coat.At(_bands - 1, 0));
        }

        /// <summary>
        /// Fills in the face normals and returns a multiple of the volume, negative when they point inwards.
        /// </summary>
        private float MeasureFaces()
        {
            var origin = _points[0];
            // The last ring's end counts here; the first ring's end contains the origin and would
            // add nothing.
            float volume = Vector3.Dot(_points[^1] - origin, RingArea(_bands * _sides));
            for (int face = 0; face < _faceNormals.Length; face++)
            {
                int next = Beside(face, 1);
                var diagonal = _points[next + _sides] - _points[face];
                // The cross product of the diagonals is twice the quad's area, and still holds
                // when one edge has shrunk to a point.
                var area = Vector3.Cross(diagonal, _points[face + _sides] - _points[next]);
                volume += Vector3.Dot(_points[face] - origin, area);
                _faceNormals[face] = area.LengthSquared() > NoArea ? Vector3.Normalize(area) : Vector3.Zero;
            }
            return volume;
        }

        private Vector3 RingArea(int first)
        {
            var area = Vector3.Zero;
            for (int i = first + 2; i < first + _sides; i++)
                area += Vector3.Cross(_points[i - 1] - _points[first], _points[i] - _points[first]);
            return area;
        }

        private void AddEnd(int first, float direction, Color color)
        {
            var area = RingArea(first);
            // A ring shrunk to a point, such as a cone's tip, needs no end.
            if (area.LengthSquared() <= NoArea)
                return;
            var normal = Vector3.Normalize(area) * (direction * _outwards);
            int start = _builder._vertices.Count;
            // The first end runs backwards so that it faces away from the last. Its vertices are
            // its own, which keeps the rim sharp.
            for (int i = 0; i < _sides; i++)
                _builder.AddVertex(_points[first + (direction > 0 ? i : _sides - 1 - i)], normal, color);
            for (int i = start + 2; i < start + _sides; i++)
                AddTriangle((ushort)start, (ushort)(i - 1), (ushort)i);
        }

        /// <summary>The vertex of a face at a point, shared with the last face there when they agree.</summary>
        private ushort Corner(int point, Vector3 faceNormal, Color color)
        {
            int before = Beside(point, -1);
            // Adds up the four faces round the point, in the same order whichever of them asks, so
            // equal sums match exactly. The asking face is among them, so the sum is never zero
            // and cannot match an unused entry.
            var sum = Blending(point, faceNormal) + Blending(before, faceNormal)
                + Blending(point - _sides, faceNormal) + Blending(before - _sides, faceNormal);
            ref var last = ref _lastVertexAt[point];
            if (last.Normal != sum || last.Color != color)
                last = (_builder.AddVertex(_points[point], Vector3.Normalize(sum) * _outwards, color), sum, color);
            return last.Index;
        }

        /// <summary>
        /// Indices beyond the first or last band, and faces without area, add nothing. Neighbours
        /// on a five-sided rod pass with a cosine of 0.309; those on a box, with 0, do not.
        /// </summary>
        private Vector3 Blending(int face, Vector3 normal) =>
            face >= 0 && face < _faceNormals.Length && Vector3.Dot(_faceNormals[face], normal) > Roundness
                ? _faceNormals[face]
                : Vector3.Zero;

        /// <summary>
        /// Steps round within one ring: with 12 sides, 23 plus 1 gives 12, and 0 minus 1 gives 11
        /// because the added ring length keeps the remainder positive.
        /// </summary>
        private int Beside(int point, int step) => point - point % _sides + (point + step + _sides) % _sides;

        private void AddTriangle(ushort a, ushort b, ushort c)
        {
            if (_outwards > 0)
                _builder.AddTriangle(a, b, c);
            else
                _builder.AddTriangle(a, c, b);
        }
    }
}
