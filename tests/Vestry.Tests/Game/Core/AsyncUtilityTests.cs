/*
 * Checks two helpers: sending a web request as a task, and binding an observable value to a store
 * with optional saving of the profile. A scripted transport and a counting profile take the place
 * of the server and the real profile, so outcomes can be read from the request and the counter.
 */
using Vestry.Engine.Container;
using Vestry.Engine.Net;
using Vestry.Engine.Observables;
using Vestry.Game.Core;
using Vestry.Game.Player.Profile;
using Vestry.Tests.Engine.Net;

namespace Vestry.Tests.Game.Core;

public sealed class AsyncUtilityTests
{
    [Fact]
    public void A_refused_request_throws_and_keeps_what_the_server_said()
    {
        using var host = new HeadlessHost();
        WebCall.Transport = new ScriptedTransport(_ => new WebAnswer(404, "no such room"));
        var request = new WebCall(HttpMethod.Get, "http://server/room");

        var error = Assert.Throws<HttpRequestException>(() => host.Finish(request.SendWebRequestAsync()));

        Assert.Equal((request.Error, 404, "no such room"), (error.Message, request.StatusCode, request.ResponseText));
    }

    /// <summary>
    /// Saves are expected only for the two assignments of 6, and only when asked for. The opening 5
    /// is stored before Construct supplies the profile and is not counted.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void A_bound_value_is_stored_and_saved_on_every_assignment_even_past_a_failing_subscriber(bool saves, int expected)
    {
        using var host = new HeadlessHost();
        var coins = new ObservableValue<int>(0);
        // This subscriber comes first and throws for 6 but not for 5, so storing has to go on
        // after a failure earlier in the line.
        coins.SubscribeToChanges(amount => ArgumentOutOfRangeException.ThrowIfGreaterThan(amount, 5));
        List<int> stored = [];
        var binding = coins.SyncWith(5, stored.Add, saves);

        var builder = new ContainerBuilder();
        var profile = new CountingProfile();
        builder.RegisterInstance(profile).AsInterfaces();
        AsyncUtility.Construct(builder.Build());
        coins.Value = 6;
        // Assigning an equal value must still store and save.
        coins.Value = 6;
        binding.Dispose();
        coins.Value = 1;

        Assert.Equal([5, 6, 6], stored);
        Assert.Equal(expected, profile.DeferredSaves);
        // One logged error for each assignment of 6; the exceptions do not reach the assigning
        // code.
        Assert.Equal(2, host.Errors.Count());
    }

    private sealed class CountingProfile : IUserProfileManager
    {
        public int DeferredSaves { get; private set; }

        public Task WhenFirstSynced => Task.CompletedTask;

        public UserProfile User => throw new NotSupportedException();

        /// <summary>
        /// Immediate saves add nothing, so using the wrong kind would show up as a count that is
        /// too low.
        /// </summary>
        public void Save(bool immediately) => DeferredSaves += immediately ? 0 : 1;

        public void SyncWithDataFromServer(UserProfile dataFromServer) => throw new NotSupportedException();

        public UserProfileChangeContract BeginDataChange(bool markAsDirty, bool immediately) => throw new NotSupportedException();
    }
}
