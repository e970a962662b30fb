using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace GlimmerGuess.Game.Content;

/// <summary>A base colour as a block stores it, with 4 or 5 bits a channel.</summary>
internal readonly record struct Etc1Colour(int Red, int Green, int Blue, int Bits)
{
    public int this[int channel] => channel switch { 0 => Red, 1 => Green, _ => Blue };

    /// <summary>The nearest colour whose channels differ from the other's by no more than the given amounts.</summary>
    public Etc1Colour Within(Etc1Colour other, int below, int above) => new(
        Math.Clamp(Red, other.Red + below, other.Red + above),
        Math.Clamp(Green, other.Green + below, other.Green + above),
        Math.Clamp(Blue, other.Blue + below, other.Blue + above),
        Bits);
}

/// <summary>A base colour, the step table that suits it best, and how far the result is from the picture.</summary>
internal readonly record struct Etc1Fit(Etc1Colour Colour, int Table, float Error);

/// <summary>The eight pixels of half a block, one to a vector lane, and the search for their base colour.</summary>
internal readonly struct Etc1Half
{
    /// <summary>About three levels of difference on each pixel.</summary>
    public const float InvisibleError = Pixels * 9;

    private const int Pixels = 8;

    private readonly Vector256<float> red;
    private readonly Vector256<float> green;
    private readonly Vector256<float> blue;
    private readonly int half;

    public Etc1Half(ReadOnlySpan<byte> block, int stride, bool flipped, int half)
    {
        Span<float> channels = stackalloc float[Pixels * 3];
        for (int pixel = 0, lane = 0; lane < Pixels; pixel++)
        {
            if (Etc1.HalfOf(pixel, flipped) == half)
            {
                var at = (pixel % Etc1.BlockSide * stride) + (pixel / Etc1.BlockSide * 4);
                (channels[lane], channels[Pixels + lane], channels[(2 * Pixels) + lane]) = (block[at], block[at + 1], block[at + 2]);
                lane++;
            }
        }

        red = Vector256.Create<float>(channels);
        green = Vector256.Create<float>(channels[Pixels..]);
        blue = Vector256.Create<float>(channels[(2 * Pixels)..]);
        Flipped = flipped;
        this.half = half;
    }

    public bool Flipped { get; }

    /// <summary>The average is rarely the best base at an edge, where most pixels lie on one side of it.</summary>
    private static ReadOnlySpan<int> Brightenings => [0, 8, -8, 20, -20, 36, -36];

    public Etc1Fit Search(int bits)
    {
        var best = new Etc1Fit(default, 0, float.MaxValue);
        foreach (var brightening in Brightenings)
        {
            var fit = Fit(new(Average(red, brightening, bits), Average(green, brightening, bits), Average(blue, brightening, bits), bits));
            best = fit.Error < best.Error ? fit : best;
            if (best.Error <= InvisibleError)
            {
                break;
            }
        }

        return best;
    }

    public Etc1Fit Fit(Etc1Colour colour)
    {
        var best = new Etc1Fit(colour, 0, float.MaxValue);
        var wide = Widen(colour);
        for (var table = 0; table < Etc1.TableCount && best.Error > InvisibleError; table++)
        {
            var brighter = Vector256.MinNative(Errors(wide, table, 0), Errors(wide, table, 1));
            var darker = Vector256.MinNative(Errors(wide, table, 2), Errors(wide, table, 3));
            var error = Vector256.Sum(Vector256.MinNative(brighter, darker));
            best = error < best.Error ? new Etc1Fit(colour, table, error) : best;
        }

        return best;
    }

    /// <summary>This half's share of the block's low 32 bits: each pixel's nearest step.</summary>
    public ulong Selectors(Etc1Fit fit)
    {
        var least = Vector256.Create(float.MaxValue);
        var chosen = Vector256<float>.Zero;
        for (var selector = 0; selector < 4; selector++)
        {
            var errors = Errors(Widen(fit.Colour), fit.Table, selector);
            chosen = Vector256.ConditionalSelect(Vector256.LessThan(errors, least), Vector256.Create((float)selector), chosen);
            least = Vector256.MinNative(least, errors);
        }

        var bits = 0UL;
        for (int pixel = 0, lane = 0; lane < Pixels; pixel++)
        {
            if (Etc1.HalfOf(pixel, Flipped) == half)
            {
                var selector = (ulong)chosen[lane++];
                bits |= ((selector >> 1) << (16 + pixel)) | ((selector & 1) << pixel);
            }
        }

        return bits;
    }

    private static int Average(Vector256<float> channel, int brightening, int bits) =>
        (int)((Math.Clamp((Vector256.Sum(channel) / Pixels) + brightening, 0, 255) * ((1 << bits) - 1) / 255) + 0.5f);

    private static Vector128<float> Widen(Etc1Colour colour) => Vector128.Create(
        (float)Etc1.Widen(colour.Red, colour.Bits), Etc1.Widen(colour.Green, colour.Bits), Etc1.Widen(colour.Blue, colour.Bits), 0);

    /// <summary>Each pixel's squared distance from one step, weighted as the eye weighs the channels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector256<float> Errors(Vector128<float> colour, int table, int selector)
    {
        var step = Vector128.Create((float)Etc1.Step(table, selector));
        var shown = Vector128.ClampNative(colour + step, Vector128<float>.Zero, Vector128.Create(255f));
        var (r, g, b) = (red - Vector256.Create(shown[0]), green - Vector256.Create(shown[1]), blue - Vector256.Create(shown[2]));
        return (r * r * 0.32f) + (g * g * 0.53f) + (b * b * 0.15f);
    }
}
