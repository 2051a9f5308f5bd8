/*
 * Steps the scene's light, sky and fog through a list of presets. OnStart finds the light by its
 * object's name and may apply a chosen preset; each press of D then applies the next one through
 * Apply. Without that light, nothing is applied.
 */
namespace Corlisk;

/// <summary>The key D steps the scene through some hours of the day.</summary>
public sealed class DebugChooseTimeOfDay : Behaviour
{
    public const string SunName = "Directional Light";

    public List<TimeOfDay> timeOfDays = [];
    /// <summary>
    /// Matched on the exact name: the last of equal names wins, and no match leaves the scene as
    /// authored.
    /// </summary>
    public bool chooseStartTimeOfDay;
    public string StartTimeOfDay = "";

    private Light? sceneLight;
    private int currentTODindex;

    protected override void OnStart()
    {
        sceneLight = Scenes.FindNamed(SunName)?.Find<Light>();
        if (sceneLight is null)
            Journal.Error("No DirectionalLight object in the scene");
        else if (chooseStartTimeOfDay && timeOfDays.FindLastIndex(hour => hour.name == StartTimeOfDay) is >= 0 and var index)
            Apply(sceneLight, currentTODindex = index);
    }

    protected override void OnFrame()
    {
        // The index itself keeps growing and only its remainder is used: with three presets, going
        // on from 2 gives 3 % 3 = 0.
        if (timeOfDays.Count > 0 && sceneLight is not null && Input.WasKeyPressed(Key.D))
            Apply(sceneLight, ++currentTODindex % timeOfDays.Count);
    }

    private void Apply(Light sun, int index)
    {
        var hour = timeOfDays[index];
        (sun.color, sun.intensity) = (hour.lightColor, hour.lightIntensity);
        if (Atmosphere.Current is not { } atmosphere)
            return;

        // The rotation is set on a copy, so the preset's own material keeps its value.
        atmosphere.sky = hour.SkyboxMaterial.Copy();
        atmosphere.sky.SetFloat(Atmosphere.Rotation, hour.skyboxRotation);
        atmosphere.fogColor = hour.fogColor;
    }

    public sealed record TimeOfDay(
        string name, Material SkyboxMaterial, float skyboxRotation, Color lightColor, float lightIntensity, Color fogColor);
}
