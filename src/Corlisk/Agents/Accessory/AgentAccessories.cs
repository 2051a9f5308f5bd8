namespace Corlisk;

/// <summary>What an agent holds and wears: hits knock gear off, and death drops the weapon.</summary>
public sealed class AgentAccessories : Behaviour
{
    public AgentAccessory[] defaultAccessories = [];

    private readonly List<AgentAccessory> accessories = [];
    private readonly List<AgentAccessory> detachedAccessories = [];

    /// <summary>What is about to fall, chosen before any of it does, since falling changes <see cref="accessories"/>.</summary>
    private readonly List<AgentAccessory> falling = [];

    public AgentCharacter? Character { get; private set; }

    public AgentModel? Model { get; private set; }

    public AgentWeapon? Weapon => RetrieveAccessory<AgentWeapon>();

    public IReadOnlyList<AgentAccessory> DetachedAccessories => detachedAccessories;

    public static bool IsDetachableOnDeath(AgentAccessory accessory) => accessory is AgentWeapon;

    /// <summary>Attaches a copy of the template.</summary>
    public void Attach(Template<AgentAccessory>? template) => Attach(template?.Prototype);

    /// <summary>A two-handed weapon replaces every weapon held. A template's prototype stays inert, and a copy of it is attached.</summary>
    public void Attach(AgentAccessory? accessory)
    {
        if (accessory is null)
        {
            Journal.Error($"Unable to attach null accessory to the character {Owner.Name}");
            return;
        }

        if (accessory is AgentWeaponTwoHands)
            accessories.FindAll(static held => held is AgentWeapon).ForEach(Remove);
        if (accessory.Owner.IsTemplate())
            accessory = Instantiate(accessory);

        accessory.AttachTo(Character, this);
        accessories.Add(accessory);
    }

    private static AgentAccessory Instantiate(AgentAccessory prototype)
    {
        var template = prototype.Owner.PrototypeOf!;
        var copy = template.Copy();
        copy.Name = $"Generated_{template.Name}";
        return copy.Get<AgentAccessory>();
    }

    public void AttachDefaultAccessories() => Array.ForEach(defaultAccessories, Attach);

    /// <summary>Destroys the accessory.</summary>
    public void Remove(AgentAccessory accessory)
    {
        accessories.Remove(accessory);
        accessory.Owner.Destroy();
    }

    /// <summary>Lets the accessory fall.</summary>
    public void DetachAccessory(AgentAccessory accessory)
    {
        if (!accessories.Remove(accessory))
            return;

        accessory.Detach();
        detachedAccessories.Add(accessory);
    }

    public Transform? FindSocket(AgentModel.SocketType type)
    {
        if (Model is null)
            Journal.Error($"Unable to find the socket for {type} (NoModelAttached)");
        return Model?.FindSocket(type);
    }

    public AgentAccessory? Find(Predicate<AgentAccessory> predicate) => accessories.Find(predicate);

    public List<AgentAccessory> FindAnyOfType(Type type) => accessories.FindAll(type.IsInstanceOfType);

    public T? RetrieveAccessory<T>() where T : AgentAccessory => (T?)accessories.Find(static accessory => accessory is T);

    public List<T> RetrieveAccessories<T>() where T : AgentAccessory => [.. accessories.OfType<T>()];

    public void RegisterCharacter(AgentCharacter? character)
    {
        Character = character;
        Model = FindInChildren<AgentModel>();
        if (character is null)
        {
            Journal.Error($"Unable to retrieve character for the accessories :{Owner.Name} (NoAgent)");
            return;
        }

        if (Model is null)
            Journal.Warning($"Unable to attach agent accessories for {Owner.Name} (NoModel)");

        character.OnDeath += DropWeapons;
        character.OnBodyPartHit += KnockOff;
    }

    protected override void OnWake()
    {
        RegisterCharacter(Find<AgentCharacter>());
        if (Model is not null)
            AttachDefaultAccessories();
    }

    private void DropWeapons(Damage damage)
    {
        var first = falling.Count;
        foreach (var accessory in accessories)
        {
            if (IsDetachableOnDeath(accessory))
                falling.Add(accessory);
        }

        DetachFalling(first);
    }

    /// <summary>Each piece of gear is asked once, in turn, whether the hit knocks it off: the asking may draw random numbers.</summary>
    private void KnockOff(AgentCharacterBodyPart part, Damage damage)
    {
        var first = falling.Count;
        foreach (var accessory in accessories)
        {
            if (accessory.ShouldBeDetachedOnDamage(part, damage))
                falling.Add(accessory);
        }

        DetachFalling(first);
    }

    /// <summary>Detaches what was chosen from <paramref name="first"/> on; a fall that hits the agent again chooses after it.</summary>
    private void DetachFalling(int first)
    {
        var end = falling.Count;
        for (var i = first; i < end; i++)
            DetachAccessory(falling[i]);
        falling.RemoveRange(first, end - first);
    }
}
