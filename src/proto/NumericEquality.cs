namespace Encore.Proto;

/// <summary>
/// How the messages compare their float and double fields: by value, so that a NaN equals nothing, not even a copy of
/// itself, and -0 equals 0, which is also what the wire keeps of it. The generated code compares their bits instead;
/// the build rewrites it to call these.
/// </summary>
public static class NumericEquality
{
    public static bool Same(float left, float right) => left == right;

    public static bool Same(double left, double right) => left == right;
}
