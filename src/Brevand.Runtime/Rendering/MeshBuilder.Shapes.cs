namespace Brevand.Runtime.Rendering;

public sealed partial class MeshBuilder
{
    /// <summary>The whole of a texture, as left, top, right and bottom.</summary>
    public static Vector4 WholePicture => new(0, 0, 1, 1);

    /// <summary>A flat face, its corners named as seen from the front, showing the given part of the texture.</summary>
    public void Quad(Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Vector3 bottomLeft, Vector4? picture = null)
    {
        var uv = picture ?? WholePicture;
        var normal = Vector3.Cross(bottomRight - topLeft, bottomLeft - topRight);
        Quad(
            Add(topLeft, normal, new Vector2(uv.X, uv.Y)),
            Add(topRight, normal, new Vector2(uv.Z, uv.Y)),
            Add(bottomRight, normal, new Vector2(uv.Z, uv.W)),
            Add(bottomLeft, normal, new Vector2(uv.X, uv.W)));
    }

    /// <summary>
    /// A rectangle whose sides, as seen from the front, are <paramref name="right"/> and <paramref name="up"/>.
    /// </summary>
    public void Panel(Vector3 centre, Vector3 right, Vector3 up, Vector4? picture = null) =>
        Quad(centre + (up - right) / 2, centre + (up + right) / 2, centre + (right - up) / 2, centre - (up + right) / 2, picture);

    public void Box(Vector3 centre, Vector3 size)
    {
        var (x, y, z) = (Vector3.UnitX * size.X, Vector3.UnitY * size.Y, Vector3.UnitZ * size.Z);
        Panel(centre - z / 2, x, y);
        Panel(centre + z / 2, -x, y);
        Panel(centre + x / 2, z, y);
        Panel(centre - x / 2, -z, y);
        Panel(centre + y / 2, x, z);
        Panel(centre - y / 2, x, -z);
    }

    /// <summary>A smooth sheet through the points of uv. It faces the side from which u runs right and v down.</summary>
    public void Surface(int columns, int rows, Func<Vector2, Vector3> pointAt)
    {
        var first = VertexCount;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var uv = new Vector2((float)column / columns, (float)row / rows);
                Add(pointAt(uv), default, uv);
            }
        }

        Grid(first, columns, rows);
        SmoothNormals(first);
    }

    /// <summary>Joins vertices that were added row by row, <paramref name="columns"/> + 1 to a row, from the top left.</summary>
    public void Grid(int first, int columns, int rows)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var corner = first + row * (columns + 1) + column;
                Quad(corner, corner + 1, corner + columns + 2, corner + columns + 1);
            }
        }
    }

    public void Sphere(Vector3 centre, float radius, int sides = 24) => Ellipsoid(centre, new Vector3(radius), sides);

    /// <summary>Its uv is longitude and latitude, with v = 0 at the top.</summary>
    public void Ellipsoid(Vector3 centre, Vector3 radii, int sides = 24) => Surface(sides, Math.Max(2, sides / 2), uv =>
    {
        var (ring, height) = float.SinCosPi(uv.Y);
        var (sin, cos) = float.SinCosPi(uv.X * 2);
        return centre + new Vector3(cos * ring, height, sin * ring) * radii;
    });

    /// <summary>A round bar with open ends, which tapers when it is given an end radius.</summary>
    public void Tube(Vector3 from, Vector3 to, float radius, int sides = 8, float? endRadius = null)
    {
        var along = Vector3.Normalize(to - from);
        var across = Vector3.Normalize(Vector3.Cross(along, MathF.Abs(along.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var over = Vector3.Cross(along, across);
        var first = VertexCount;
        for (var end = 0; end <= 1; end++)
        {
            var (centre, reach) = end == 0 ? (from, radius) : (to, endRadius ?? radius);
            for (var side = 0; side <= sides; side++)
            {
                var (sin, cos) = float.SinCosPi(2f * side / sides);
                var normal = across * cos + over * sin;
                Add(centre + normal * reach, normal, new Vector2((float)side / sides, end));
            }
        }

        Grid(first, sides, 1);
    }

    /// <summary>A flat ring that faces up; with an inner radius of 0, a disc. Its u runs round and its v inwards.</summary>
    public void Ring(Vector3 centre, float innerRadius, float outerRadius, int sides = 32) => Surface(sides, 1, uv =>
    {
        var (sin, cos) = float.SinCosPi(uv.X * 2);
        return centre + new Vector3(sin, 0, cos) * float.Lerp(outerRadius, innerRadius, uv.Y);
    });
}
