using System.Reflection;
using Newtonsoft.Json.Serialization;

namespace Corvantis.Lexorra.Utilities;

/// <summary>
/// Reads and writes members, and makes records that need no constructor arguments, through reflection, where the
/// default resolver compiles a small method for each on first use. The records are small and most are read once a run, so compiling
/// costs the start-up far more time than it ever saves.
/// </summary>
public class PlainContractResolver : DefaultContractResolver
{
    public static PlainContractResolver Shared { get; } = new();

    protected override IValueProvider CreateMemberValueProvider(MemberInfo member) =>
        new ReflectionValueProvider(member);

    protected override JsonContract CreateContract(Type objectType)
    {
        var contract = base.CreateContract(objectType);
        if (contract.DefaultCreator is not null)
        {
            var type = contract.CreatedType;
            contract.DefaultCreator = () => Activator.CreateInstance(type, nonPublic: true)!;
        }
        return contract;
    }
}
