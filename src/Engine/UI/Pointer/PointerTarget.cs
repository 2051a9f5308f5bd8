namespace Engine.UI;

/// <summary>A behaviour whose rectangle catches the pointer, whether or not anything is painted there.</summary>
public abstract class PointerTarget : UIBehaviour;
