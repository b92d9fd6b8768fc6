using System.Reflection;
using Xunit.Sdk;
using Xunit.v3;

[assembly: TestFramework(typeof(Chatterpaws.Content.Tests.Shares))]

namespace Chatterpaws.Content.Tests;

/// <summary>
/// A process runs one game at a time, and these tests play minutes of it. With <c>CONTENT_TESTS_SHARE=k/n</c> a
/// process finds only the k-th of n shares of the test classes, so that n processes run them side by side: the classes
/// in the order of their names are dealt out in turn, and every class falls in exactly one share. Without it, all
/// the classes run.
/// </summary>
public sealed class Shares : XunitTestFramework
{
    public const string Variable = "CONTENT_TESTS_SHARE";

    protected override ITestFrameworkDiscoverer CreateDiscoverer(Assembly assembly)
    {
        var all = base.CreateDiscoverer(assembly);
        if (Environment.GetEnvironmentVariable(Variable) is not { Length: > 0 } share)
            return all;
        var (k, n) = Parse(share);
        var mine = Classes(assembly).Where((_, index) => index % n == k - 1).ToHashSet();
        return new Share(all, mine);
    }

    /// <summary>The share <c>k/n</c>, with 1 ≤ k ≤ n.</summary>
    public static (int K, int N) Parse(string share)
    {
        var parts = share.Split('/');
        if (
            parts.Length == 2
            && int.TryParse(parts[0], out int k)
            && int.TryParse(parts[1], out int n)
            && 1 <= k
            && k <= n
        )
            return (k, n);
        throw new ArgumentException($"{Variable} is \"{share}\"; it is k/n, the k-th of n shares, 1 ≤ k ≤ n.");
    }

    /// <summary>The full names of the classes that hold tests, in ordinal order.</summary>
    public static List<string> Classes(Assembly assembly) =>
        [
            .. assembly
                .GetTypes()
                .Where(type =>
                    type is { IsClass: true, IsAbstract: false }
                    && type.GetMethods().Any(method => method.IsDefined(typeof(FactAttribute), inherit: true))
                )
                .Select(type => type.FullName!)
                .Order(StringComparer.Ordinal),
        ];

    sealed class Share(ITestFrameworkDiscoverer all, HashSet<string> mine) : ITestFrameworkDiscoverer, IAsyncDisposable
    {
        public ITestAssembly TestAssembly => all.TestAssembly;

        public ValueTask Find(
            Func<ITestCase, ValueTask<bool>> callback,
            ITestFrameworkDiscoveryOptions discoveryOptions,
            Type[]? types = null,
            CancellationToken? cancellationToken = null
        ) =>
            all.Find(
                testCase => mine.Contains(testCase.TestClassName ?? "") ? callback(testCase) : new(true),
                discoveryOptions,
                types,
                cancellationToken
            );

        public ValueTask DisposeAsync() => all is IAsyncDisposable disposable ? disposable.DisposeAsync() : default;
    }
}
