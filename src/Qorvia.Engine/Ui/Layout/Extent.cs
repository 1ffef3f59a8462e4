namespace Qorvia.Engine;

/// <summary>The room that something wants along one axis, and the least that it can do with.</summary>
public readonly record struct Extent(float Min, float Preferred);

/// <summary>Content that knows its own size. The height is asked after the width has been set.</summary>
internal interface IMeasurable
{
    Extent Measure(Axis axis);
}
