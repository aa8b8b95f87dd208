using System.Reflection;
using System.Reflection.Emit;

namespace FishShore.Game.Tests.Startup;

/// <summary>
/// Builds patch assemblies that fail while registering: a first class that sets the word hook, then a second
/// whose constructor or Apply throws.
/// </summary>
public static class FaultyPatch
{
    public const string GoodWord = "patched word";

    /// <summary>The assembly bytes; <paramref name="failIn"/> is "constructor" or "Apply", the error's text <paramref name="error"/>.</summary>
    public static byte[] Build(string failIn, string error)
    {
        var assembly = new PersistedAssemblyBuilder(new AssemblyName("FaultyPatch"), typeof(object).Assembly);
        var module = assembly.DefineDynamicModule("FaultyPatch");

        var good = PatchType(module, "FaultyPatch.A_SetsWord", out var goodCtor);
        Plain(goodCtor);
        var word = good.DefineMethod("Word", MethodAttributes.Public | MethodAttributes.Static, typeof(string), [typeof(int)]);
        var wordIl = word.GetILGenerator();
        wordIl.Emit(OpCodes.Ldstr, GoodWord);
        wordIl.Emit(OpCodes.Ret);
        var apply = Apply(good).GetILGenerator();
        apply.Emit(OpCodes.Ldstr, PatchHooks.LocalStrGetWord);
        apply.Emit(OpCodes.Ldnull);
        apply.Emit(OpCodes.Ldftn, word);
        apply.Emit(OpCodes.Newobj, typeof(Func<int, string>).GetConstructor([typeof(object), typeof(IntPtr)])!);
        apply.Emit(OpCodes.Call, typeof(PatchHooks).GetMethod(nameof(PatchHooks.Set))!);
        apply.Emit(OpCodes.Ret);
        good.CreateType();

        var bad = PatchType(module, "FaultyPatch.B_Fails", out var badCtor);
        var badApply = Apply(bad).GetILGenerator();
        if (failIn == "constructor")
        {
            Throw(badCtor.GetILGenerator(), error);
            badApply.Emit(OpCodes.Ret);
        }
        else
        {
            Plain(badCtor);
            Throw(badApply, error);
        }
        bad.CreateType();

        using var bytes = new MemoryStream();
        assembly.Save(bytes);
        return bytes.ToArray();
    }

    private static TypeBuilder PatchType(ModuleBuilder module, string name, out ConstructorBuilder ctor)
    {
        var type = module.DefineType(name, TypeAttributes.Public | TypeAttributes.Sealed | TypeAttributes.Class, typeof(object), [typeof(IHotPatch)]);
        ctor = type.DefineConstructor(MethodAttributes.Public | MethodAttributes.HideBySig, CallingConventions.Standard, Type.EmptyTypes);
        return type;
    }

    private static MethodBuilder Apply(TypeBuilder type)
    {
        var method = type.DefineMethod(nameof(IHotPatch.Apply),
            MethodAttributes.Public | MethodAttributes.Virtual | MethodAttributes.Final | MethodAttributes.HideBySig | MethodAttributes.NewSlot, typeof(void), Type.EmptyTypes);
        type.DefineMethodOverride(method, typeof(IHotPatch).GetMethod(nameof(IHotPatch.Apply))!);
        return method;
    }

    private static void Plain(ConstructorBuilder ctor)
    {
        var il = ctor.GetILGenerator();
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Call, typeof(object).GetConstructor(Type.EmptyTypes)!);
        il.Emit(OpCodes.Ret);
    }

    private static void Throw(ILGenerator il, string error)
    {
        il.Emit(OpCodes.Ldstr, error);
        il.Emit(OpCodes.Newobj, typeof(InvalidOperationException).GetConstructor([typeof(string)])!);
        il.Emit(OpCodes.Throw);
    }
}
