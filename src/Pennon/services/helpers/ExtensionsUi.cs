/*
 * Setters for the colour, alpha and placement of canvas and mesh objects, with an alpha tween that
 * writes its values through SetAlpha.
 */
using Pennon.Engine.Canvases;
using Pennon.Engine.Graphics;
using Pennon.Engine.Tweening;

namespace Utils;

public static class ExtensionsUi
{
    /// <summary>
    /// The copy replaces A alone, so red, green and blue keep their values.
    /// </summary>
    public static void SetAlpha(this Graphic graphic, float alpha) =>
        graphic.Colour = graphic.Colour with { A = alpha };

    public static void SetColor(this MeshRenderer renderer, Color colour) => renderer.Tint = colour;

    public static void SetPositionAndSizeToRect(this RectTransform transform, Rect rect) =>
        (transform.AnchoredPosition, transform.SizeDelta) = (rect.Min, rect.Size);

    public static ValueTween TweenAlpha(this UiImage image, float endValue, float duration) =>
        ValueTween.To(image, static target => target.Colour.A, SetAlpha, endValue, duration);
}
