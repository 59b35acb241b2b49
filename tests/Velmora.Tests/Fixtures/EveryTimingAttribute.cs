using System.Reflection;
using Xunit.Sdk;

namespace Velmora.Tests;

/// <summary>Runs a theory once for each frame rate and pace.</summary>
sealed class EveryTimingAttribute : DataAttribute
{
    public override IEnumerable<object[]> GetData(MethodInfo testMethod) =>
        Timing.All.Select(timing => new object[] { timing });
}
