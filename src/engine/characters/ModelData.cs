namespace Encore.Engine.Characters;

/// <summary>A layered character: its rig, and how named parameters move it.</summary>
/// <param name="Defaults">The parameters that do not rest at 0.</param>
public sealed record ModelData(Rig Rig, Dictionary<string, float> Defaults, Drive[] Drives)
{
    /// <summary>The layers in the model's first texture, by bone.</summary>
    public Dictionary<string, Cutout> Cutouts { get; init; } = [];

    /// <summary>Stands the rig as the parameters say.</summary>
    public void Apply(IReadOnlyDictionary<string, float> parameters, Pose pose)
    {
        pose.Reset();
        foreach (var drive in Drives)
        {
            var value = Keys.Sample(drive.Keys, parameters.GetValueOrDefault(drive.Parameter));
            ref var slot = ref pose[drive.Bone, drive.Channel];
            slot = Pose.RestValue(drive.Channel) == 0 ? slot + value : slot * value;
        }
    }
}

/// <summary>Makes a channel of a bone follow a parameter along a curve.</summary>
public sealed record Drive(string Bone, BoneChannel Channel, string Parameter, float[] Keys);
