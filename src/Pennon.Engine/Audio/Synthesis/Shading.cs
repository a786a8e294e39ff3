/*
 * Scales a layer's pitch, loudness and timing by three factors, where 1 changes nothing. Shadings
 * combine by multiplying, so the synthesiser can join a caller's shading with a random one and
 * apply both at once.
 */
using Pennon.Engine.Content;

namespace Pennon.Engine.Audio.Synthesis;

/// <summary>Factors that turn a sound into a relative of it: a step into a deeper, louder, slower step.</summary>
public readonly record struct Shading(float Shift, float Level, float Stretch)
{
    public static readonly Shading None = new(1, 1, 1);

    public static Shading operator *(Shading a, Shading b) =>
        new(a.Shift * b.Shift, a.Level * b.Level, a.Stretch * b.Stretch);

    public static Shading Read(ContentNode node) =>
        new(
            node.Optional("shift")?.Float(0.25f, 4) ?? 1,
            node.Optional("level")?.Float(0, 2) ?? 1,
            node.Optional("stretch")?.Float(0.25f, 4) ?? 1
        );

    /// <summary>
    /// Filters shift along with the pitch, so the whole timbre moves. Sustain and release stay as
    /// they are. A null glide stays null and so still follows the layer's stretched length.
    /// </summary>
    internal Layer Apply(Layer layer)
    {
        var (shift, envelope) = (Shift, layer.Envelope);
        return layer with
        {
            Pitch = layer.Pitch * shift,
            Filters = Array.ConvertAll(layer.Filters, each => each with { Frequency = each.Frequency * shift }),
            Level = layer.Level * Level,
            Start = layer.Start * Stretch,
            Glide = layer.Glide * Stretch,
            Envelope = envelope with { Attack = envelope.Attack * Stretch, Decay = envelope.Decay * Stretch },
        };
    }
}
