/*
 * Guards the effects whose objects are used again after they are destroyed. One test finds the
 * reusing templates by reflection, wears a copy of each and compares it, once it is handed out
 * again, with a newly made copy. The other follows gun smoke between two muzzles, where a weapon
 * may still hold a reference to smoke that now plays elsewhere.
 */
using System.Reflection;

namespace Corlisk.Tests;

public sealed class ReusedEffectTests
{
    [Fact]
    public void Every_effect_that_is_handed_out_again_comes_back_as_a_new_copy_would() => Launch.Fresh(host =>
    {
        FiringRange.Open();
        var reused = Reusing().ToList();
        // These two guard the search itself: if reflection found nothing, the loop below would
        // pass without testing anything.
        Assert.Contains(reused, template => template.Name == "Tracer");
        Assert.Contains(reused, template => template.Name == "Near miss");

        var (position, rotation) = (new Vector3(2, 1, 5), Quaternion.CreateFromYawPitchRoll(0.5f, -0.1f, 0));
        foreach (var template in reused)
        {
            // As a hit puff is scaled to what it hits, and a tracer flies a while before it is done.
            var worn = template.Copy(new Vector3(0, 1, 0), Quaternion.Identity);
            worn.Transform.LocalScale = new Vector3(0.5f);
            host.Step(3);
            worn.Destroy();
            host.Step(2);

            // The order matters. The first copy must take back the worn object, and the second,
            // asked for while that one is in use, has to be a different object to compare it with.
            var again = template.Copy(position, rotation);
            var fresh = template.Copy(position, rotation);
            Assert.Same(worn, again);
            Assert.Empty(Likeness.Differences(fresh, again));
            fresh.Destroy();
            again.Destroy();
            host.Step();
        }
    });

    [Fact]
    public void A_weapon_stops_only_the_smoke_that_still_plays_at_its_own_muzzle() => Launch.Fresh(host =>
    {
        var (muzzle, other) = (new SceneObject("Muzzle").Transform, new SceneObject("Other muzzle").Transform);
        var ended = WeaponUtils.PlaySmokeEffect(Effects.GunSmoke, muzzle, null, 0)!;
        var shot = Time.Elapsed;
        host.Run(3);

        // The ended smoke comes back as the next, at the other muzzle and then at this one, and neither shot stops it.
        var theirs = WeaponUtils.PlaySmokeEffect(Effects.GunSmoke, other, null, 0)!;
        // The weapon passes its old smoke as the previous one, although that object now belongs to
        // the other muzzle.
        var ours = WeaponUtils.PlaySmokeEffect(Effects.GunSmoke, muzzle, ended, shot)!;
        Assert.Same(ended, theirs);
        Assert.True(theirs.IsEmitting && ours.IsEmitting);

        // A quick shot drops the smoke before it, a later one lets it fade.
        var quick = WeaponUtils.PlaySmokeEffect(Effects.GunSmoke, muzzle, ours, Time.Elapsed)!;
        host.Step();
        Assert.False(ours.Owner.IsActive);
        host.Run(0.3f);
        WeaponUtils.PlaySmokeEffect(Effects.GunSmoke, muzzle, quick, Time.Elapsed - 0.3f);
        // Playing without emitting is the fade: the puffs already in the air live on, but no new
        // ones come.
        Assert.True(quick.IsPlaying && !quick.IsEmitting);
        Assert.True(theirs.IsEmitting);
    });

    /// <summary>
    /// Reads every static field and property of the assembly whose type is Template or derives from
    /// it. A new reusing effect held in one is therefore tested without being listed here. OfType
    /// drops nulls, and Distinct drops a template that is reached through both a property and its
    /// backing field.
    /// </summary>
    private static IEnumerable<Template> Reusing()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var type in typeof(Effects).Assembly.GetTypes())
        {
            var fields = type.GetFields(Statics).Where(field => field.FieldType.IsAssignableTo(typeof(Template))).Select(field => field.GetValue(null));
            var properties = type.GetProperties(Statics).Where(property => property.PropertyType.IsAssignableTo(typeof(Template)))
                .Select(property => property.GetValue(null));
            foreach (var template in fields.Concat(properties).OfType<Template>().Where(template => template.Reuses).Distinct())
                yield return template;
        }
    }
}
