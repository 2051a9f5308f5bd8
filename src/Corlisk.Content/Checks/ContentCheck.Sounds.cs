namespace Corlisk.Content;

// The rules for the sound events. The mix plays whatever it is given, so a slip here would be met only as the sound plays.
public static partial class ContentCheck
{
    private static IEnumerable<Problem> SoundEvents() => Sounds.Database.AudioObjects.Objects.SelectMany(SoundEvent);

    private static IEnumerable<Problem> SoundEvent(AudioObject sound)
    {
        var (id, space) = (sound.Id, sound.spatializedSettings);
        var (volume, quietest) = sound.randomVolume
            ? (nameof(sound.minMaxVolume), MathF.Min(sound.minMaxVolume.X, sound.minMaxVolume.Y))
            : (nameof(sound.volume), sound.volume);

        // A pitch of 0 holds its sound for good, and one below it plays as the same pitch above.
        var (pitch, lowest) = sound.randomPitch
            ? (nameof(sound.minMaxPitch), MathF.Min(sound.minMaxPitch.X, sound.minMaxPitch.Y))
            : (nameof(sound.pitch), sound.pitch);
        return
        [
            .. Require(sound.clips.Length > 0, $"{id} has no clip", sound, nameof(sound.clips)),
            .. Require(
                sound.mixerGroup is not null, $"{id} is in no mixer group, so no switch silences it", sound, nameof(sound.mixerGroup)),
            .. Require(quietest >= 0, $"{id} needs a volume of 0 or more", sound, volume),
            .. Require(lowest > 0, $"{id} needs a pitch above 0", sound, pitch),
            .. Require(sound.delay >= 0, $"{id} needs a delay of 0 or more", sound, nameof(sound.delay)),
            .. Require(
                sound.instanceLimitiation == AudioObject.InstanceLimitation.None || sound.instanceMaxCount >= 1,
                $"{id} needs a limit of at least one play at once",
                sound,
                nameof(sound.instanceMaxCount)),
            .. Require(
                !sound.spatialized || space is { spatialBlend: >= 0 and <= 1, minDistance: > 0 } && space.maxDistance >= space.minDistance,
                $"{id} needs a blend from 0 to 1, and a nearest distance above 0 and no farther than its farthest",
                space,
                nameof(space.minDistance)),
        ];
    }
}
