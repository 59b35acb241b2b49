namespace Velmora.Engine;

/// <summary>
/// How the joints of a figure stand against their rest. Joints that a pose does not name stay at rest.
/// </summary>
public sealed class Pose
{
    readonly Dictionary<string, int> indices = [];

    internal Pose(SceneObject[] joints)
    {
        Joints = new JointPose[joints.Length];
        for (var i = 0; i < joints.Length; i++) indices[joints[i].Name] = i;
        Clear();
    }

    internal JointPose[] Joints { get; }

    /// <summary>Adds Euler angles in degrees.</summary>
    public Pose Turn(string joint, float x, float y = 0, float z = 0)
    {
        Joints[indices[joint]].Euler += new Vector3(x, y, z);
        return this;
    }

    public Pose Shift(string joint, float x, float y, float z = 0)
    {
        Joints[indices[joint]].Offset += new Vector3(x, y, z);
        return this;
    }

    public Pose Scale(string joint, float factor)
    {
        Joints[indices[joint]].Scale *= factor;
        return this;
    }

    internal void Clear() => Array.Fill(Joints, new(Vector3.Zero, Vector3.Zero, 1));

    internal record struct JointPose(Vector3 Euler, Vector3 Offset, float Scale);
}
