/*
 * Points an arrow towards the source of a hit, reusing arrows that have faded.
 */
using VornUi.Abstracts;

namespace Game.Ui.DamageIndicator;

public sealed class DamageIndicatorView(DamageDirectionCollection damageDirectionCollection) : UiView
{
    /// <param name="angle">Counter-clockwise from straight ahead.</param>
    public void TakeDamage(float angle)
    {
        var arrow = FreeArrow();
        arrow.Transform.LocalRotation = Quaternion.Euler(0f, 0f, angle);
        arrow.TakeDamage();
    }

    /// <summary>
    /// Takes the first arrow that is not busy and creates one only if there is none. Three
    /// overlapping hits need three arrows, and a later hit reuses one of them, so the list grows to
    /// the most ever busy at once.
    /// </summary>
    private DamageIndicatorElement FreeArrow()
    {
        for (var i = 0; i < damageDirectionCollection.Count; i++)
        {
            if (!damageDirectionCollection[i].IsVisible)
                return damageDirectionCollection[i];
        }
        return damageDirectionCollection.Create();
    }
}

public sealed class DamageDirectionCollection(Template<DamageIndicatorElement> template, Transform collectionRoot)
    : UiListCollection<DamageIndicatorElement>(template, collectionRoot);
