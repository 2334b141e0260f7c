/*
 * Gathers weighted clip samples in one slot per node and channel, then writes the results to the
 * nodes. For each layer, lowest first, the caller adds its clips and then ends the layer, which
 * mixes it over the value built so far. Applying comes last: it writes the values and sets them
 * back to rest for the next round.
 */
using System.Runtime.InteropServices;

namespace Warden.Engine;

/// <summary>
/// Blends clips, layer by layer, into the nodes they name. A channel that no clip drives goes back to how it was found
/// and is then left alone, so tweens may have it.
/// </summary>
[Owned]
internal sealed class Puppet(Node root)
{
    private readonly List<Slot> slots = [];
    private readonly Dictionary<Clip, int[]> slotsOfTracks = [];

    /// <summary>Adds a clip to the layer in the making. A layer's weights add up to 1.</summary>
    public void Add(Clip clip, float elapsed, float weight)
    {
        // Past this point the share is above 0, so the division below is never 0 / 0.
        if (weight <= 0)
            return;

        if (!slotsOfTracks.TryGetValue(clip, out var places))
            slotsOfTracks[clip] = places = [.. clip.Tracks.Select(SlotOf)];

        float time = clip.TimeAfter(elapsed);
        // Taken only after the lookup above, which may add slots and so move the list's storage.
        var all = CollectionsMarshal.AsSpan(slots);
        for (int i = 0; i < places.Length; i++)
        {
            ref var slot = ref all[places[i]];
            slot.LayerShare += weight;
            // Keeps a running average: the first clip has a ratio of 1 and replaces what the last
            // layer left, and weights of 0.75 then 0.25 give the second 0.25 / 1.
            slot.Layer = Track.Mix(slot.Channel, slot.Layer, clip.Tracks[i].At(time), weight / slot.LayerShare);
        }
    }

    public void EndLayer(float weight, Node? mask)
    {
        foreach (ref var slot in CollectionsMarshal.AsSpan(slots))
        {
            if (slot.LayerShare > 0 && (mask is null || slot.Node.IsUnder(mask)))
            {
                // If only clips worth 0.25 of a full layer drive this channel, it moves a quarter
                // of the way from the layers beneath.
                slot.Value = Track.Mix(slot.Channel, slot.Value, slot.Layer, weight * slot.LayerShare);
                slot.IsDriven = true;
            }
            // Cleared for masked slots too, or their share would leak into the next layer.
            slot.LayerShare = 0;
        }
    }

    public void Apply()
    {
        foreach (ref var slot in CollectionsMarshal.AsSpan(slots))
        {
            // The first round without a driver still writes, and the value is then the rest pose.
            if (slot.IsDriven || slot.WasDriven)
                slot.Write();
            (slot.Value, slot.WasDriven, slot.IsDriven) = (slot.Rest, slot.IsDriven, false);
        }
    }

    private int SlotOf(Track track)
    {
        var node = track.NodeName == "" ? root : root.Find(track.NodeName);
        int index = slots.FindIndex(slot => slot.Node == node && slot.Channel == track.Channel);
        if (index >= 0)
            return index;

        // Slots are never removed, so the indices cached for each clip stay valid.
        slots.Add(new(node, track.Channel));
        return slots.Count - 1;
    }

    private struct Slot
    {
        public readonly Node Node;
        public readonly Channel Channel;
        public readonly Vector4 Rest;
        public Vector4 Value;
        public Vector4 Layer;
        public float LayerShare;
        public bool IsDriven;
        public bool WasDriven;

        public Slot(Node node, Channel channel)
        {
            (Node, Channel) = (node, channel);
            // Rest is read once, when a clip first needs the channel, so later changes to the node
            // don't alter it.
            Value = Rest = channel switch
            {
                Channel.Position => new(node.LocalPosition, 0),
                Channel.Rotation => node.LocalRotation.AsVector4(),
                Channel.Scale => new(node.Scale, 0),
                Channel.Shown => new(node.IsShown ? 1 : 0),
                _ => Vector4.Zero,
            };
        }

        public readonly void Write()
        {
            switch (Channel)
            {
                case Channel.Position:
                    Node.LocalPosition = Value.AsVector3();
                    break;
                case Channel.Rotation:
                    Node.LocalRotation = Value.AsQuaternion();
                    break;
                case Channel.Scale:
                    Node.Scale = Value.AsVector3();
                    break;
                case Channel.Shown:
                    Node.IsShown = Value.X != 0;
                    break;
                case Channel.Choice:
                    Node.TryGetAbove<IChoosable>()?.Choose((int)Value.X);
                    break;
            }
        }
    }
}
