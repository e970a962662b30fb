using SkiaSharp;

namespace GlimmerGuess.Engine.Drawing;

/// <summary>
/// Keeps pictures of a tree drawn at rest while only its root's scale changes, as while a popup grows into place. With no
/// graphics card, scaling a picture costs far less than filling each face and laying out each glyph at every new size.
/// A part that changes meanwhile, such as a twinkle, is drawn afresh between the pictures of the parts around it.
/// </summary>
internal sealed class KeptPictures : IDisposable
{
    /// <summary>A tree in which more parts change than this while it is scaled is drawn part by part until it comes to rest.</summary>
    private const int MostChanges = 8;

    private const int MostPixels = 4_000_000;

    /// <summary>How much of a tree that is scaled to nothing is painted in a frame, so that no frame takes it all.</summary>
    private const float PixelsPerUnseenFrame = 200_000;

    /// <summary>How far a place found through the root's scale may stray by rounding alone, in points.</summary>
    private const float Slack = 0.01f;

    /// <summary>The same for a scale or a turn.</summary>
    private const float TurnSlack = 1e-4f;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly List<Kept> kept = [];
    private List<Mark> marks = [];
    private long frame;

    public void BeginFrame() => frame++;

    /// <summary>
    /// Lets go of the pictures of trees that were not listed scaled in this frame, such as a popup that has come to rest or
    /// closed: a still screen draws no next frame in which to do it.
    /// </summary>
    public void EndFrame()
    {
        for (var i = kept.Count - 1; i >= 0; i--)
        {
            if (kept[i].LastFrame < frame)
            {
                kept[i].Clear();
                kept.RemoveAt(i);
            }
        }
    }

    /// <summary>Paints some of a tree that is scaled to nothing, so that its pictures are ready when it starts to grow.</summary>
    public void Prepare(Renderer renderer, ReadOnlySpan<DrawList.Entry> tree, Matrix3x2 worldToDevice) =>
        Update(renderer, tree, worldToDevice, PixelsPerUnseenFrame);

    /// <summary>Draws a tree, its root first, from its pictures; false when it has to be drawn part by part.</summary>
    public bool TryDraw(Renderer renderer, SKCanvas canvas, ReadOnlySpan<DrawList.Entry> tree, Matrix3x2 worldToDevice)
    {
        if (Update(renderer, tree, worldToDevice, float.PositiveInfinity) is not { } picture
            || !picture.Parts.TrueForAll(part => part.IsDone)
            || !Matrix3x2.Invert(worldToDevice, out var deviceToWorld)
            || !Matrix3x2.Invert(tree[0].Unscale, out var rescale))
        {
            return false;
        }

        // From the device to the world at rest, then to where the tree is now, and back to the device.
        var restToNow = deviceToWorld * rescale * worldToDevice;
        foreach (var part in picture.Parts)
        {
            if (part.IsLive)
            {
                renderer.Draw(canvas, tree.Slice(part.Start, part.Count), worldToDevice, mayKeep: false, isPart: true);
            }
            else if (part.Image is { } image)
            {
                Renderer.SetMatrix(canvas, Matrix3x2.CreateTranslation(part.Corner) * restToNow);
                canvas.DrawImage(image, 0, 0, Sampling);
            }
        }

        return true;
    }

    public void Dispose()
    {
        kept.ForEach(picture => picture.Clear());
        kept.Clear();
    }

    private static bool HasSameNodes(List<Mark> before, List<Mark> now)
    {
        if (before.Count != now.Count)
        {
            return false;
        }

        for (var i = 0; i < now.Count; i++)
        {
            if (before[i].Node != now[i].Node)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Notes what changed, and paints what is missing within the pixels given; null once the tree is not worth it.</summary>
    private Kept? Update(Renderer renderer, ReadOnlySpan<DrawList.Entry> tree, Matrix3x2 worldToDevice, float pixels)
    {
        var root = tree[0];
        var picture = Find(root.Node);
        var isSeen = !root.IsUnseen;

        // The frame that lists a tree that is yet to be seen for the first time has done enough: it built the tree.
        pixels = isSeen || picture.LastFrame > 0 ? pixels : 0;
        picture.LastFrame = frame;
        if (picture.HasGivenUp)
        {
            return null;
        }

        marks.Clear();
        var holdsAnother = false;
        foreach (ref readonly var entry in tree)
        {
            holdsAnother |= marks.Count > 0 && entry.KeptCount > 0;
            marks.Add(Mark.Of(entry, root.Unscale));
        }

        var isSame = picture.WorldToDevice == worldToDevice && (HasSameNodes(picture.Marks, marks) || picture.TryInsert(marks));
        if (!isSame)
        {
            // Parts that come and go while the tree is seen would have it painted afresh in the middle of its growth.
            picture.HasGivenUp = isSeen && picture.Parts.Count > 0;
            picture.Start(worldToDevice, marks);
            (picture.Marks, marks) = (marks, picture.Marks);
        }
        else
        {
            for (var i = 0; i < marks.Count; i++)
            {
                if (!picture.IsLive(i) && !Mark.AreNear(picture.Marks[i], marks[i]))
                {
                    picture.MakeLive(i);
                }
            }
        }

        var restToDevice = root.Unscale * worldToDevice;
        var givesUp = picture.HasGivenUp || holdsAnother || picture.Changes > MostChanges;
        foreach (var part in picture.Parts)
        {
            if (givesUp || pixels <= 0 || !part.Paint(renderer, tree, restToDevice, ref pixels))
            {
                break;
            }
        }

        if (givesUp || picture.Parts.Exists(part => part.IsTooLarge))
        {
            picture.Clear();
            picture.HasGivenUp = true;
            return null;
        }

        return picture;
    }

    private Kept Find(Node root)
    {
        foreach (var picture in kept)
        {
            if (picture.Root == root)
            {
                return picture;
            }
        }

        var added = new Kept(root);
        kept.Add(added);
        return added;
    }

    /// <summary>What a node of the tree draws, as it would be drawn at rest.</summary>
    private readonly record struct Mark(
        Node Node, Matrix3x2 ToWorld, Rect Rect, Rect? Clip, float Opacity, float Sink, bool Greyed, bool IsHidden, int Look)
    {
        public static bool AreNear(in Mark a, in Mark b) =>
            a.Node == b.Node && a.Rect == b.Rect
            && (a.Opacity, a.Sink, a.Greyed, a.IsHidden, a.Look) == (b.Opacity, b.Sink, b.Greyed, b.IsHidden, b.Look)
            && IsNear(a.ToWorld, b.ToWorld) && a.Clip.HasValue == b.Clip.HasValue
            && (a.Clip is not { } one || b.Clip is not { } other || (IsNear(one.Min, other.Min) && IsNear(one.Size, other.Size)));

        public static Mark Of(in DrawList.Entry entry, Matrix3x2 unscale)
        {
            var look = default(HashCode);
            foreach (var component in entry.Node.ComponentSpan)
            {
                if (component is Graphic graphic)
                {
                    look.Add(graphic.Enabled);
                    look.Add(graphic.Version);
                }
            }

            var clip = entry.Clip is { } bounds ? bounds.Transformed(unscale) : (Rect?)null;
            var toWorld = entry.ToWorld * unscale;
            return new(entry.Node, toWorld, entry.Rect, clip, entry.Opacity, entry.Sink, entry.Greyed, entry.IsHidden, look.ToHashCode());
        }

        private static bool IsNear(Matrix3x2 a, Matrix3x2 b) =>
            IsNear(new(a.M11, a.M12), new(b.M11, b.M12), TurnSlack) && IsNear(new(a.M21, a.M22), new(b.M21, b.M22), TurnSlack)
            && IsNear(a.Translation, b.Translation);

        private static bool IsNear(Vector2 a, Vector2 b, float slack = Slack) => Vector2.Distance(a, b) < slack;
    }

    /// <summary>The pictures of one tree, in drawing order, between the parts that are drawn afresh.</summary>
    private sealed class Kept(Node root)
    {
        public Node Root { get; } = root;

        public List<Part> Parts { get; } = [];

        public List<Mark> Marks { get; set; } = [];

        public Matrix3x2 WorldToDevice { get; private set; }

        public long LastFrame { get; set; }

        public int Changes { get; private set; }

        public bool HasGivenUp { get; set; }

        /// <summary>Starts afresh. A part that is out of sight is drawn afresh from the start, as it is likely to pop in.</summary>
        public void Start(Matrix3x2 worldToDevice, List<Mark> marks)
        {
            Clear();
            Changes++;
            WorldToDevice = worldToDevice;
            var start = 0;
            for (var i = 0; i <= marks.Count; i++)
            {
                if (i == marks.Count || marks[i].IsHidden)
                {
                    Parts.Add(new Part(start, i - start, isLive: false));
                    Parts.Add(new Part(i, i < marks.Count ? 1 : 0, isLive: true));
                    start = i + 1;
                }
            }
        }

        public bool IsLive(int index)
        {
            foreach (var part in Parts)
            {
                if (part.Start <= index && index < part.Start + part.Count)
                {
                    return part.IsLive;
                }
            }

            return true;
        }

        /// <summary>Takes an entry out of the pictures, to be drawn afresh from now on.</summary>
        public void MakeLive(int index)
        {
            Changes++;
            var at = Parts.FindIndex(part => part.Start <= index && index < part.Start + part.Count);
            var part = Parts[at];
            part.Clear();
            Parts.RemoveAt(at);
            Parts.InsertRange(at, [
                new Part(part.Start, index - part.Start, isLive: false),
                new Part(index, 1, isLive: true),
                new Part(index + 1, part.Start + part.Count - index - 1, isLive: false),
            ]);
        }

        /// <summary>
        /// Takes in parts added since the last frame, such as the effect of a star that pops in; false unless each falls
        /// between two pictures rather than inside one.
        /// </summary>
        public bool TryInsert(List<Mark> now)
        {
            var owners = new Part?[now.Count];
            var merged = new List<Mark>(now.Count);
            var old = 0;
            for (var i = 0; i < now.Count; i++)
            {
                var isKnown = old < Marks.Count && Marks[old].Node == now[i].Node;
                owners[i] = isKnown ? Parts.Find(part => !part.IsLive && part.Start <= old && old < part.Start + part.Count) : null;
                merged.Add(isKnown ? Marks[old++] : now[i]);
            }

            if (old < Marks.Count)
            {
                return false;
            }

            List<Part> parts = [];
            for (var start = 0; start < now.Count;)
            {
                var end = start + 1;
                while (end < now.Count && owners[end] == owners[start])
                {
                    end++;
                }

                if (owners[start] is { } owner && (owner.Count != end - start || parts.Contains(owner)))
                {
                    return false;
                }

                parts.Add(owners[start] ?? new Part(start, end - start, isLive: true));
                parts[^1].Start = start;
                start = end;
            }

            Changes++;
            Parts.Except(parts).ToList().ForEach(part => part.Clear());
            Parts.Clear();
            Parts.AddRange(parts);
            Marks = merged;
            return true;
        }

        public void Clear()
        {
            Parts.ForEach(part => part.Clear());
            Parts.Clear();
        }
    }

    /// <summary>A run of entries, either drawn afresh in each frame or painted into one picture, a few at a time.</summary>
    private sealed class Part(int start, int count, bool isLive)
    {
        private SKSurface? surface;
        private int painted;

        public int Start { get; set; } = start;

        public int Count { get; } = count;

        public bool IsLive { get; } = isLive;

        public SKImage? Image { get; private set; }

        public Vector2 Corner { get; private set; }

        public bool IsTooLarge { get; private set; }

        public bool IsDone => IsLive || painted == Count;

        /// <summary>Paints entries until the pixels given run out; false when they ran out first.</summary>
        public bool Paint(Renderer renderer, ReadOnlySpan<DrawList.Entry> tree, Matrix3x2 restToDevice, ref float pixels)
        {
            if (IsDone)
            {
                return true;
            }

            var entries = tree.Slice(Start, Count);
            if (surface is null && !Begin(entries, restToDevice))
            {
                painted = Count;
                return !IsTooLarge;
            }

            var toPicture = restToDevice * Matrix3x2.CreateTranslation(-Corner);
            while (painted < Count && pixels > 0)
            {
                ref readonly var entry = ref entries[painted];
                if (Draws(entry.Node))
                {
                    var area = entry.Rect.Transformed(entry.ToWorld * restToDevice).Size;
                    renderer.Draw(surface!.Canvas, entries.Slice(painted, 1), toPicture, mayKeep: false, isPart: true);
                    pixels -= area.X * area.Y;
                }

                painted++;
            }

            if (painted == Count)
            {
                Image = surface!.Snapshot();
                surface.Dispose();
                surface = null;
            }

            return painted == Count;
        }

        private static bool Draws(Node node)
        {
            foreach (var component in node.ComponentSpan)
            {
                if (component is Graphic { Enabled: true, Alpha: > 0 })
                {
                    return true;
                }
            }

            return false;
        }

        public void Clear()
        {
            surface?.Dispose();
            Image?.Dispose();
            (surface, Image) = (null, null);
        }

        /// <summary>Makes the surface around what the entries draw; false when they draw nothing or too much.</summary>
        private bool Begin(ReadOnlySpan<DrawList.Entry> entries, Matrix3x2 restToDevice)
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (ref readonly var entry in entries)
            {
                if (Draws(entry.Node))
                {
                    var area = entry.Rect.Inflated(Renderer.Overhang).Transformed(entry.ToWorld * restToDevice);
                    (min, max) = (Vector2.Min(min, area.Min), Vector2.Max(max, area.Max));
                }
            }

            Corner = new Vector2(MathF.Floor(min.X), MathF.Floor(min.Y));
            var size = new Vector2(MathF.Ceiling(max.X), MathF.Ceiling(max.Y)) - Corner;
            IsTooLarge = size.X >= 1 && size.Y >= 1 && size.X * size.Y > MostPixels;

            if (size.X < 1 || size.Y < 1 || IsTooLarge)
            {
                return false;
            }

            surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
            return true;
        }
    }
}
