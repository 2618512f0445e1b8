/*
 * Draws line effects for objects obtained from EffectManager.GetLineEffect. The caller picks the
 * method for the shape and passes position and colour each time, so no call depends on an earlier
 * one.
 */
namespace Glintmere.Presentation;

public partial class LineEffect
{
    public void LineXEffect(Vector3 pos, ColorType color) { }
    public void LineYEffect(Vector3 pos, ColorType color) { }
    public void LineCEffect(Vector3 pos, ColorType color, bool bonus) { }
    public void CombineBrust_Sprite1(Vector3 pos, ColorType color, bool cross) { }
    public void LineShotBigEffect(Vector3 pos, ColorType color, LineType line) { }
}
