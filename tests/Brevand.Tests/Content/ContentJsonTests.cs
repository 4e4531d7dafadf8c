/*
 * Searches the types that ContentJson can read for init-only members whose own default would be
 * lost. ReadTypes starts from the types registered on ContentJson and follows their members to all
 * types they reach; LostDefaults then compares a fresh object of each with the bare defaults of
 * its member types. The test passes when no name comes back.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Brevand.Content;

namespace Brevand.Tests.Content;

public sealed class ContentJsonTests
{
    /// <summary>
    /// The generated readers give a member that can only be set at creation its type's default when a file leaves it
    /// out, so a member with a default of its own must be settable or required.
    /// </summary>
    [Fact]
    public void No_member_that_a_file_may_leave_out_loses_its_default_when_read()
    {
        // The attribute does not expose its type as a property, so it is read from the constructor
        // argument.
        var roots = typeof(ContentJson).GetCustomAttributesData()
            .Where(attribute => attribute.AttributeType == typeof(JsonSerializableAttribute))
            .Select(attribute => (Type)attribute.ConstructorArguments[0].Value!);

        Assert.Empty(ReadTypes(roots).SelectMany(LostDefaults));
    }

    private static HashSet<Type> ReadTypes(IEnumerable<Type> roots)
    {
        var seen = new HashSet<Type>();
        var waiting = new Queue<Type>(roots);
        while (waiting.TryDequeue(out var type))
        {
            // Types may refer to themselves or each other, and this check is what ends the walk.
            if (!seen.Add(type))
                continue;
            var info = ContentJson.Format.GetTypeInfo(type);
            foreach (var property in info.Properties)
                waiting.Enqueue(property.PropertyType);
            foreach (var derived in info.PolymorphismOptions?.DerivedTypes ?? [])
                waiting.Enqueue(derived.DerivedType);
            // Both are null for a type that is not a collection, and OfType drops the nulls.
            foreach (var inner in new[] { info.ElementType, info.KeyType }.OfType<Type>())
                waiting.Enqueue(inner);
        }

        return seen;
    }

    private static IEnumerable<string> LostDefaults(Type type)
    {
        var info = ContentJson.Format.GetTypeInfo(type);
        if (info.Kind != JsonTypeInfoKind.Object || type.IsAbstract || type.GetConstructor(Type.EmptyTypes) is null)
            yield break;

        var fresh = Activator.CreateInstance(type);
        // Required members are left out because a file that omits one is refused, so no default
        // can be lost.
        foreach (var property in info.Properties.Where(property => !property.IsRequired && IsInitOnly(property)))
        {
            var member = (PropertyInfo)property.AttributeProvider!;
            var value = member.GetValue(fresh);
            // An init-only number that starts at 5 differs from 0 and is reported; one without an
            // initializer equals 0 and passes.
            var unset = member.PropertyType.IsValueType ? Activator.CreateInstance(member.PropertyType) : null;
            if (!Equals(value, unset))
                yield return $"{type.Name}.{member.Name}";
        }
    }

    /// <summary>
    /// Reflection shows an init accessor as an ordinary setter, told apart only by this modifier on
    /// its return parameter.
    /// </summary>
    private static bool IsInitOnly(JsonPropertyInfo property) =>
        property.AttributeProvider is PropertyInfo { SetMethod: { } setter }
        && setter.ReturnParameter.GetRequiredCustomModifiers().Contains(typeof(IsExternalInit));
}
