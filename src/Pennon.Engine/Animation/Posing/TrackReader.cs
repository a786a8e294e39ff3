/*
 * Turns the fields of a content node into Tracks for one skeleton. Each name is split into a bone
 * and a channel, and the rows become keys whose values are already absolute, since Track.Apply
 * overwrites the pose rather than adding to it. A track that can't be read is reported on its node
 * and comes back as null, which the public Read filters out, so the other tracks survive.
 */
using Pennon.Engine.Content;

namespace Pennon.Engine.Animation.Posing;

/// <summary>
/// Reads a clip's tracks, each named "bone.channel". A key is [time, x, y, z], [time, all three] or, for the bone's
/// rest, [time]; time is a fraction of the clip.
/// </summary>
public static class TrackReader
{
    /// <summary>
    /// FromRest marks channels whose numbers are added to the bone's rest. With a rest position of
    /// (0, 2, 0), the row [0.5, 0, 1, 0] gives (0, 3, 0) under "move" but (0, 1, 0) under "at".
    /// </summary>
    private static readonly Dictionary<string, (Channel Channel, bool FromRest)> Channels = new()
    {
        ["move"] = (Channel.Position, true),
        ["turn"] = (Channel.Angles, true),
        ["at"] = (Channel.Position, false),
        ["aim"] = (Channel.Angles, false),
        ["scale"] = (Channel.Scale, false),
    };

    /// <summary>The empty skeleton stands in for a faulty model, whose one fault need not be echoed by every track.</summary>
    public static Track[] Read(ContentNode tracks, Skeleton skeleton) =>
        skeleton == Skeleton.Empty
            ? []
            : [.. tracks.Fields().Select(track => Read(track.Name, track.Value, skeleton)).OfType<Track>()];

    private static Track? Read(string name, ContentNode node, Skeleton skeleton)
    {
        if (name.Split('.') is not [var boneName, var channelName] || !Channels.TryGetValue(channelName, out var kind))
            return Refuse(node, $"expected a bone's name, a dot and one of {string.Join(", ", Channels.Keys)}");

        var index = skeleton.IndexOf(boneName);
        if (index < 0)
        {
            node.Dangles($"the model has no bone \"{boneName}\"");
            return null;
        }

        var bone = skeleton.Bones[index];
        var rest = kind.Channel switch
        {
            Channel.Position => bone.Position,
            Channel.Angles => bone.Angles,
            _ => bone.Scale,
        };
        // A row with only a time gives the rest in both kinds of channel, so the rest is passed
        // apart from the origin.
        var keys = node.List(row => ReadKey(row, rest, kind.FromRest ? rest : Vector3.Zero), atLeast: 1);
        // Equal times are refused too: Track divides by the time between neighbouring keys.
        for (var i = 1; i < keys.Count; i++)
            if (keys[i].At <= keys[i - 1].At)
                return Refuse(node, "expected keys in rising order of time");
        // Track looks up its keys without checking that there are any, so an empty list must not
        // reach it.
        return keys.Count == 0 ? null : new Track(index, kind.Channel, [.. keys]);
    }

    private static Key ReadKey(ContentNode row, Vector3 rest, Vector3 origin)
    {
        switch (row.Items())
        {
            case [var time]:
                return new Key(time.Float(0, 1), rest);
            case [var time, var all]:
                return new Key(time.Float(0, 1), origin + new Vector3(all.Float()));
            case [var time, var x, var y, var z]:
                return new Key(time.Float(0, 1), origin + new Vector3(x.Float(), y.Float(), z.Float()));
            default:
                row.Fault("expected a time and no, one or three numbers");
                return default;
        }
    }

    private static Track? Refuse(ContentNode node, string problem)
    {
        node.Fault(problem);
        return null;
    }
}
