/*
 * Carries an object graph from one assembly load context into another and later brings its changes
 * home. Copy walks the graph through fields and array elements, while Counterpart finds each
 * type's twin in the destination and CopyLambda rebinds delegates. The copies table remembers the
 * objects made on the way, so shared references and cycles keep their shape. CopyBackTo reads that
 * table, so it must run on the instance that did the copying.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Velmo.Driver;

/// <summary>Copies objects of Velmo's types into another load context. Objects of any other type are shared as they are.</summary>
sealed class Transplant(AssemblyLoadContext destination)
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public object? Copy(object? original)
    {
        if (original == null) return null;
        if (copies.TryGetValue(original, out object? known)) return known;
        if (original is Delegate lambda) return CopyLambda(lambda);
        var type = Counterpart(original.GetType());
        // A type without a twin comes back as itself: a list of ints is shared, while a list of
        // Velmo's objects is rebuilt.
        if (type == original.GetType()) return original;
        if (type.IsEnum) return Enum.ToObject(type, original);

        // Entered in the table before its contents are copied, so that a cycle finds it here
        // instead of recursing forever. No constructor runs.
        object copy = copies[original] = original is Array array
            ? Array.CreateInstanceFromArrayType(type, array.Length)
            : RuntimeHelpers.GetUninitializedObject(type);
        CopyContents(original, copy);
        return copy;
    }

    /// <summary>Gives every original the values that its copy has now.</summary>
    public void CopyBackTo(AssemblyLoadContext home)
    {
        // Every pair is reversed before any contents move; otherwise a reference to an original
        // not yet listed would produce a second object. Objects created since then get new copies
        // at home.
        var outward = new Transplant(home);
        foreach (var (original, copy) in copies) outward.copies[copy] = original;
        foreach (var (original, copy) in copies) outward.CopyContents(copy, original);
    }

    void CopyContents(object from, object to)
    {
        if (from is Array array)
            for (int i = 0; i < array.Length; i++) ((Array)to).SetValue(Copy(array.GetValue(i)), i);
        // Goes up base by base, because reflection on a derived type leaves out its bases' private
        // fields.
        for (Type? source = from.GetType(), target = to.GetType(); source != null; source = source.BaseType, target = target!.BaseType)
            foreach (var field in source.GetFields(OwnFields))
                target!.GetField(field.Name, OwnFields)!.SetValue(to, Copy(field.GetValue(from)));
    }

    Delegate CopyLambda(Delegate lambda)
    {
        var (method, owner) = (lambda.Method, lambda.Method.DeclaringType!);
        if (Counterpart(owner) == owner) return lambda;
        // Both contexts load the same assembly, so the metadata token identifies the same method
        // even among overloads and unnamed lambdas.
        var twin = Counterpart(owner).GetMethods(OwnFields | BindingFlags.Static).Single(m => m.MetadataToken == method.MetadataToken);
        if (method.IsGenericMethod) twin = twin.MakeGenericMethod([.. method.GetGenericArguments().Select(Counterpart)]);
        var type = Counterpart(lambda.GetType());
        return lambda.Target == null ? twin.CreateDelegate(type) : twin.CreateDelegate(type, Copy(lambda.Target));
    }

    /// <summary>
    /// Arrays and constructed generics are taken apart first: a framework list belongs to the
    /// framework's assembly even when its elements are Velmo's.
    /// </summary>
    Type Counterpart(Type type) => type switch
    {
        { IsSZArray: true } => Counterpart(type.GetElementType()!).MakeArrayType(),
        { IsConstructedGenericType: true } =>
            Counterpart(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Counterpart)]),
        _ when Isolation.IsOurs(type.Assembly.GetName()) =>
            destination.LoadFromAssemblyName(type.Assembly.GetName()).ManifestModule.ResolveType(type.MetadataToken),
        _ => type,
    };
}
