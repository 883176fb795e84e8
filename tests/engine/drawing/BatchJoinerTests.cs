/*
 * Checks how BatchJoiner turns batches of separate pictures into batches of one atlas. Quad fills
 * the shared lists with one batch and four vertices per call, and Join wraps them in a frame with
 * two passes, the second empty, and hands it to the joiner. The tests then read the batches'
 * textures and ranges and the corners' texture coordinates, which must point into the atlas where
 * a batch was joined and stay as they were where it was not.
 */
namespace Lumora.Engine.Tests.Drawing;

public sealed class BatchJoinerTests
{
    private static readonly Texture Atlas = new(64, 64);
    private static readonly Texture Apple = new(8, 8);
    private static readonly Texture Pear = new(8, 8);
    private static readonly Texture Large = new(8, 8);
    /// <summary>
    /// Where each picture lies in the atlas, as fractions of its size. Large has no entry, and
    /// Join's first test keeps it from sharing.
    /// </summary>
    private static readonly Dictionary<Texture, Rect> Pieces = new()
    {
        [Apple] = new(0.5f, 0.25f, 0.125f, 0.125f),
        [Pear] = new(0, 0, 0.25f, 0.25f),
    };

    private readonly BatchJoiner _joiner = new();
    private readonly List<DrawVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<DrawBatch> _batches = [];

    [Fact]
    public void Alternating_pictures_join_into_one_batch_until_one_that_cannot_share()
    {
        // Each quad has a slanted area one further right, so the joined batch must cover them all,
        // from 0 to the number of quads.
        for (var i = 0; i < 2 * BatchJoiner.FewestShared; i++)
            Quad(i % 2 == 0 ? Apple : Pear, slanted: new(i, 0, 1, 1));
        // The large picture ends the run. The apple after it gets a batch of its own, as joining
        // the first would draw it too early.
        Quad(Large);
        Quad(Apple);

        var frame = Join();

        Assert.Equal(3, frame.Batches.Length);
        // The empty second pass must start at 3 too: its range counts batches after joining, not
        // before.
        Assert.Equal(
            (0, 3, 3, 0),
            (
                frame.Passes[0].FirstBatch,
                frame.Passes[0].BatchCount,
                frame.Passes[1].FirstBatch,
                frame.Passes[1].BatchCount
            )
        );
        var (joined, large, last) = (frame.Batches[0], frame.Batches[1], frame.Batches[2]);
        Assert.Equal(
            (Atlas, 0, 6 * 2 * BatchJoiner.FewestShared),
            (joined.State.Texture, joined.FirstIndex, joined.IndexCount)
        );
        Assert.Equal(new Rect(0, 0, 2 * BatchJoiner.FewestShared, 1), joined.SlantedArea);
        Assert.Equal(Large, large.State.Texture);
        Assert.Equal(Atlas, last.State.Texture);
        Assert.Equal(_indices, frame.Indices.ToArray());
        // The first quad shows the apple's piece, the second the pear's, the large one its own picture whole.
        Assert.Equal([new(0.5f, 0.25f), new(0.5f, 0.375f), new(0.625f, 0.375f), new(0.625f, 0.25f)], Uvs(frame, 0));
        Assert.Equal(new Vector2(0.25f, 0.25f), Uvs(frame, 1)[2]);
        Assert.Equal(new Vector2(1, 1), Uvs(frame, 2 * BatchJoiner.FewestShared)[2]);
    }

    [Fact]
    public void Too_few_that_can_share_leave_the_frame_alone()
    {
        // One fewer than the joiner asks for, so not even the texture coordinates may change.
        for (var i = 0; i < BatchJoiner.FewestShared - 1; i++)
            Quad(i % 2 == 0 ? Apple : Pear);
        for (var i = 0; i < 4; i++)
            Quad(Large);

        var frame = Join();

        Assert.Equal(_batches, frame.Batches.ToArray());
        Assert.Equal(new Vector2(1, 1), Uvs(frame, 0)[2]);
    }

    /// <summary>
    /// The distance fits when counted in atlas pixels: the pear's piece is 0.25 * 64 = 16 wide, so
    /// 1.05 reaches 0.8 of a pixel past the edge and 1.01 only 0.16.
    /// </summary>
    [Theory]
    [InlineData(1.05f, false)]
    [InlineData(1.01f, true)]
    public void A_picture_sampled_past_its_edge_shares_only_within_half_a_pixel(float reach, bool shares)
    {
        for (var i = 0; i < 2 * BatchJoiner.FewestShared; i++)
            Quad(Apple);
        Quad(Pear, reach);

        var frame = Join();

        Assert.Equal(shares ? Atlas : Pear, frame.Batches[^1].State.Texture);
    }

    [Fact]
    public void Corners_that_another_picture_also_uses_stay_with_their_own_pictures()
    {
        for (var i = 0; i < 2 * BatchJoiner.FewestShared; i++)
            Quad(i % 2 == 0 ? Apple : Pear);
        // A batch of another picture over the first quad's corners, as a trimmed frame may have.
        _batches.Add(new(new(Large), _indices.Count, 6, 1, 1, null));
        // The new batch points at the first quad's own vertices. Moving their coordinates into the
        // atlas would spoil the large picture, so the first apple keeps its texture while the
        // quads after it still join.
        _indices.AddRange(_indices[..6]);

        var frame = Join();

        Assert.Equal(Apple, frame.Batches[0].State.Texture);
        Assert.Equal(Atlas, frame.Batches[1].State.Texture);
        Assert.Equal(new Vector2(1, 1), Uvs(frame, 0)[2]);
        Assert.Equal(Large, frame.Batches[^1].State.Texture);
    }

    private DrawFrame Join()
    {
        var passes = new DrawPass[]
        {
            new() { FirstBatch = 0, BatchCount = _batches.Count },
            new() { FirstBatch = _batches.Count },
        };
        var frame = new DrawFrame(passes, _batches.ToArray(), _vertices.ToArray(), _indices.ToArray());
        return _joiner.Join(
            frame,
            Atlas,
            batch => batch.State.Texture != Large,
            batch => Pieces.GetValueOrDefault(batch.State.Texture!)
        );
    }

    /// <summary>
    /// Counts four vertices to a quad, which holds because Quad is the only one to add them.
    /// </summary>
    private static Vector2[] Uvs(DrawFrame frame, int quad)
    {
        var uvs = new Vector2[4];
        for (var i = 0; i < uvs.Length; i++)
            uvs[i] = frame.Vertices[4 * quad + i].Uv;
        return uvs;
    }

    /// <summary>
    /// Adds a square of two triangles. The reach stretches position and texture coordinates alike,
    /// so above 1 the picture is sampled past its edge.
    /// </summary>
    private void Quad(Texture texture, float reach = 1, Rect? slanted = null)
    {
        var first = _vertices.Count;
        Vector2[] corners = [new(0, 0), new(0, reach), new(reach, reach), new(reach, 0)];
        foreach (var corner in corners)
            _vertices.Add(new(corner.WithZ(0), corner, uint.MaxValue, uint.MaxValue));
        _batches.Add(new(new(texture), _indices.Count, 6, 1, 1, slanted));
        _indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
    }
}
