namespace Rigsmith.Engine.Widgets;

/// <summary>A widget that can draw its value part of the way, so that it can be made to grow into view.</summary>
public interface IUnfolding
{
    /// <summary>From 0 for nothing to 1 for all of it. The value itself stays as it is.</summary>
    float Unfolded { get; set; }
}
