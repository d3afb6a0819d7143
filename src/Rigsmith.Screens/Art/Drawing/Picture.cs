using Rigsmith.Engine.Pictures;

namespace Rigsmith.Screens.Art.Drawing;

/// <summary>Makes sprites that are drawn with a <see cref="Pen"/>.</summary>
internal static class Picture
{
    public static Sprite Of(string key, float width, float height, Action<Pen> draw) =>
        new(key, width, height, canvas =>
        {
            using var pen = new Pen(canvas);
            draw(pen);
        });
}
