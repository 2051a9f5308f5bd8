using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;
using System.Security;
using System.Threading;
using Jitter2.Dynamics;
using Jitter2.Unmanaged;
using Svg.Skia;

namespace Engine;

/// <summary>Compiles code on idle processors before it is needed, so that the start is short and no first shot or panel hitches.</summary>
[UnconditionalSuppressMessage("SingleFile", "IL3000", Justification = NativeCompilesNothing)]
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = NativeCompilesNothing)]
[UnconditionalSuppressMessage("Trimming", "IL2055", Justification = NativeCompilesNothing)]
[UnconditionalSuppressMessage("Trimming", "IL2060", Justification = NativeCompilesNothing)]
[UnconditionalSuppressMessage("Trimming", "IL2070", Justification = NativeCompilesNothing)]
[UnconditionalSuppressMessage("Trimming", "IL2075", Justification = NativeCompilesNothing)]
[UnconditionalSuppressMessage("AOT", "IL3050", Justification = NativeCompilesNothing)]
public static class Warmup
{
    private const string NativeCompilesNothing = "A native program compiles nothing: the warm-up reads no code there.";

    /// <summary>With fewer, it would take more from the start than it gives.</summary>
    private const int LeastProcessors = 3;

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    /// <summary>Starts on the engine, its solver and the given assemblies. None of their code is run.</summary>
    /// <param name="firstUsedAtStart">
    /// The game's own types whose code its publisher's compiler leaves to a first call on the way to the first frame that takes
    /// input: compiled first, on a thread of their own, while the main thread reads the settings.
    /// </param>
    /// <param name="firstUsedInAFight">
    /// The game's own types whose code its publisher's compiler leaves to a first call in a fight, or in the frame that a level
    /// is built and starts in.
    /// </param>
    /// <param name="rehearsals">
    /// Work like the game's own, for what only running can compile, each on a thread of its own. It must share no state with the
    /// game, but for caches that any thread may fill and that give the same whoever fills them.
    /// </param>
    public static void Start(Assembly[] game, Type[] firstUsedAtStart, Type[] firstUsedInAFight, params ThreadStart[] rehearsals)
    {
        if (Environment.ProcessorCount < LeastProcessors)
            return;

        // The first setting that the game reads waits for the reader's patterns, which are made first.
        InBackground(ReadASetting);
        InBackground(ListAFolder);
        InBackground(() => Compile([.. FirstUsedAtStart, .. firstUsedAtStart]));
        foreach (var rehearsal in rehearsals)
            InBackground(rehearsal);
        InBackground(ReadADrawing);
        InBackground(() =>
        {
            PhysicsRehearsal.Run();
            Compile([.. FirstUsedInAFight, .. firstUsedInAFight]);
        });

        // A native program has neither headers to read nor a compiler.
        if (!RuntimeFeature.IsDynamicCodeSupported)
            return;

        // Reading the assemblies' headers is itself code to compile, which the game has no need to wait for.
        InBackground(() =>
        {
            foreach (var assembly in (Assembly[])[typeof(Warmup).Assembly, typeof(Jitter2.World).Assembly, .. game])
            {
                if (!IsCompiledAhead(assembly))
                    InBackground(() => Compile(assembly));
            }
        });
    }

    /// <summary>
    /// Types whose code the publisher's compiler leaves in part to the first call, as it does much of what works on vectors and
    /// turns, and whose first calls come in the middle of a fight: the first hat knocked off, the first body to fall, the camera
    /// of the last kill, and the splines that a level lays as it starts. Their code is compiled here instead of in the frame of the
    /// blow or of the build. So is the code of the base library's collections over the engine's structs, which is compiled for
    /// each struct on its first call. Read on the warm-up's thread, as making the comparer takes some compiling of its own.
    /// </summary>
    private static Type[] FirstUsedInAFight =>
        [typeof(Body), typeof(Ragdoll), typeof(Joint), typeof(PhysicsWorld), typeof(Collider), typeof(OrientedBox), typeof(Transform),
        typeof(CameraPose), typeof(LineRenderer), typeof(Spline), typeof(SplinePoint), typeof(SplineFollower), typeof(Placement),
        typeof(List<Vector3>), typeof(List<ClipEvent>), ArrayPool<Particle>.Shared.GetType(), EqualityComparer<JHandle<ContactData>>.Default.GetType(),
        typeof(MathF)];

    /// <summary>
    /// The engine's types whose code the publisher's compiler leaves in part to the first call, and whose first calls come as the
    /// start builds its first gun and map and the menu shows: colours and meshes blended and merged, the canvas fitted to the
    /// screen, the first poses and the menu's cameras.
    /// </summary>
    private static Type[] FirstUsedAtStart =>
        [typeof(Color), typeof(Mesh), typeof(UI.Canvas), typeof(UI.RectTransform), typeof(UI.ScrollView), typeof(Channel), typeof(Track),
        .. typeof(Track).GetNestedTypes(BindingFlags.NonPublic), typeof(PoseMixer), typeof(Camera), typeof(CameraBrain), typeof(VirtualCamera),
        typeof(AudioSource)];

    /// <remarks>
    /// A native library that is missing fails the warm-up's first call into it, and the game's own first call just as well: that
    /// one tells the player, where the warm-up's would end the process without a word.
    /// </remarks>
    private static void InBackground(ThreadStart work) =>
        new Thread(() =>
        {
            try
            {
                work();
            }
            catch (Exception exception) when (StartupException.OfMissingLibrary(exception) is not null)
            {
            }
        })
        { Name = nameof(Warmup), IsBackground = true }.Start();

    /// <summary>The icons' library is large and little of it is used, so it is warmed by use.</summary>
    private static void ReadADrawing() => SKSvg.CreateFromSvg(
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9"><g stroke="#123" stroke-width="2" stroke-linejoin="round">"""
        + """<path d="M1 1l4 1q1 1 1 3a2 2 0 0 1-2 2z" fill="#456" transform="rotate(9)"/><circle r="2"/><rect width="2" height="2"/>"""
        + "</g></svg>").Dispose();

    /// <summary>
    /// The settings' reader builds its patterns when it first reads a file, those of a value's name when it first reads one that
    /// another refers to, and its tables of each kind's fields when it first fills an object: here, rather than in the start's
    /// first reading of a setting, on the way to the first frame.
    /// </summary>
    private static void ReadASetting() => Yaml.Parse<Paces>("steps: &steps 2\nstrides: { long: *steps }", nameof(Warmup));

    /// <summary>What <see cref="ReadASetting"/> fills: a number, and a table of numbers by name.</summary>
    private sealed class Paces
    {
        public float steps = 1;
        public Dictionary<string, float> strides = [];
    }

    /// <summary>
    /// The first listing of a folder's files, sorted, is slow with code and names that no list has used yet: here, rather than in
    /// the first read of a setting, which lists the settings' files.
    /// </summary>
    private static void ListAFolder() => _ = Assets.PathsIn(AppContext.BaseDirectory);

    /// <summary>
    /// Whether the assembly's code was compiled when it was published. Then preparing it here would compile next to nothing: what
    /// is left to a first call, generic code over structs, is left by this too. It would only load the types that the game is
    /// loading at the same time, and hold the game up.
    /// </summary>
    internal static bool IsCompiledAhead(Assembly assembly)
    {
        try
        {
            using var file = File.OpenRead(assembly.Location);
            using var image = new PEReader(file);
            return image.PEHeaders.CorHeader is { ManagedNativeHeaderDirectory.Size: > 0 };
        }
        catch (Exception error) when (error is IOException or ArgumentException or BadImageFormatException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Compiles every method of the assembly, and the generic code that it can stand in for.</summary>
    internal static void Compile(Assembly assembly)
    {
        if (!RuntimeFeature.IsDynamicCodeSupported)
            return;

        var types = assembly.GetTypes();
        foreach (var type in types.Select(type => Guarded(() => Shared(type))).OfType<Type>().Concat(FieldTypes(types)))
        {
            var methods = type.GetMembers(Declared).OfType<MethodBase>().Select(method => Guarded(() => Shared(method)));
            foreach (var method in methods.OfType<MethodBase>().Where(IsWorthCompiling))
                Guarded(() => Prepare(method));
        }
    }

    /// <summary>
    /// Compiles every method of the types that has no code yet, and of the routines and closures that their compiler nested in them;
    /// code that was compiled ahead is only looked up.
    /// </summary>
    internal static void Compile(Type[] types)
    {
        // Code compiled ahead of time whole has nothing left to compile, and nothing to compile it with.
        if (!RuntimeFeature.IsDynamicCodeSupported)
            return;

        foreach (var type in types.SelectMany(WithNested))
        {
            // A named type is compiled whole: a comparer's Equals is what a collection calls.
            foreach (var method in type.GetMembers(Declared).OfType<MethodBase>().Where(IsCompilable))
                Guarded(() => Prepare(method));
        }
    }

    private static IEnumerable<Type> WithNested(Type type) => type.GetNestedTypes(BindingFlags.NonPublic)
        .Where(nested => nested.IsDefined(typeof(CompilerGeneratedAttribute)))
        .SelectMany(WithNested)
        .Prepend(type);

    private static void Prepare(MethodBase method)
    {
        // A method that implements an interface, such as a routine's step or a press handler, has no entry point until it is
        // first called or asked for one, and preparing it without one compiles nothing.
        _ = method.MethodHandle.GetFunctionPointer();
        RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    /// <summary>Generic collections of structs, such as a table of numbers by name, are compiled for each struct: those that fields hold are compiled here.</summary>
    private static IEnumerable<Type> FieldTypes(Type[] types) => types
        .SelectMany(type => type.GetFields(Declared))
        .Select(field => field.FieldType)
        .Where(type => type is { IsConstructedGenericType: true, ContainsGenericParameters: false })
        .Distinct();

    /// <summary>
    /// Generic code over classes is compiled once for all of them, so one instance that fits the constraints stands for every
    /// other. Code over structs is compiled for each struct, and is left to its first call, as are parameters that one class
    /// cannot stand for.
    /// </summary>
    private static Type? Shared(Type type)
    {
        if (!type.IsGenericTypeDefinition)
            return type;

        var arguments = type.GetGenericArguments().Select(SharedArgument).ToArray();
        return arguments.All(argument => argument is not null) ? type.MakeGenericType(arguments!) : null;
    }

    private static MethodBase? Shared(MethodBase method)
    {
        if (method is not MethodInfo { IsGenericMethodDefinition: true } generic)
            return method;

        var arguments = method.GetGenericArguments().Select(SharedArgument).ToArray();
        return arguments.All(argument => argument is not null) ? generic.MakeGenericMethod(arguments!) : null;
    }

    /// <summary>The class or interface that a parameter is constrained to, or any class where it is not.</summary>
    private static Type? SharedArgument(Type parameter)
    {
        var attributes = parameter.GenericParameterAttributes;
        if (attributes.HasFlag(GenericParameterAttributes.NotNullableValueTypeConstraint))
            return null;

        var constraints = parameter.GetGenericParameterConstraints();
        var candidate = constraints.FirstOrDefault(constraint => !constraint.IsInterface) ?? constraints.FirstOrDefault() ?? typeof(object);
        if (attributes.HasFlag(GenericParameterAttributes.DefaultConstructorConstraint) && !IsMadeByDefault(candidate))
            candidate = parameter.Assembly.GetTypes().FirstOrDefault(type => candidate.IsAssignableFrom(type) && IsMadeByDefault(type));

        return candidate is not null
            && Array.TrueForAll(constraints, constraint => !constraint.ContainsGenericParameters && constraint.IsAssignableFrom(candidate))
            ? candidate
            : null;
    }

    /// <summary>Code that the runtime refuses to make or compile ahead is left to its first call: the warm-up must never stop the game.</summary>
    private static T? Guarded<T>(Func<T?> work) where T : class
    {
        try
        {
            return work();
        }
        catch (Exception error) when (error is ArgumentException or TypeLoadException or VerificationException)
        {
            return null;
        }
    }

    private static void Guarded(Action work) => Guarded<object>(() =>
    {
        work();
        return null;
    });

    private static bool IsMadeByDefault(Type type) =>
        type is { IsAbstract: false, IsInterface: false, ContainsGenericParameters: false } && type.GetConstructor(Type.EmptyTypes) is not null;

    /// <summary>What the compiler writes for every record is much code, and is seldom called.</summary>
    private static bool IsWorthCompiling(MethodBase method) =>
        method is { Name: not ("ToString" or "PrintMembers" or "GetHashCode" or "Equals") } && IsCompilable(method);

    private static bool IsCompilable(MethodBase method) => !method.ContainsGenericParameters && method.GetMethodBody() is not null;
}
