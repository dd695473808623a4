namespace Encore.Engine.Characters;

/// <summary>The file of a skeletal figure: its rig, with the origin between the feet, and its animations by name.</summary>
public sealed record Skeleton(Rig Rig, Dictionary<string, SkeletonAnimation> Animations);

/// <summary>Moves bones for a number of seconds.</summary>
public sealed record SkeletonAnimation(float Duration, Timeline[] Timelines)
{
    /// <param name="weight">How far the pose goes from what it is towards this animation.</param>
    internal void Apply(Pose pose, float time, float weight)
    {
        foreach (var (bone, channel, keys) in Timelines)
            pose[bone, channel] = Maths.Lerp(pose[bone, channel], Keys.Sample(keys, time, eased: true), weight);
    }
}

/// <summary>One channel of one bone over time.</summary>
public sealed record Timeline(string Bone, BoneChannel Channel, float[] Keys);
