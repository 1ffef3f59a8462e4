using Qorvia.Desktop;

namespace Qorvia.Tests;

/// <summary>What the stand-ins remember, in files that the next start cannot read.</summary>
public sealed class StandInFileTests : ServicesTest
{
    private const string Store = "Store.json";
    private const string Users = "Users.json";
    private const string Profile = "Profile.json";

    private static ShopTableData Diamonds => IapManager.Instance.ShopTableDatas.First(row => !row.NonConsumable);

    private static ShopTableData NoAdverts => IapManager.Instance.ShopTableDatas.Single(row => row.FreeAds);

    public static TheoryData<string, string> Cases => new()
    {
        { Store, OutOfReach.Forbidden },
        { Store, OutOfReach.Loop },
        { Store, OutOfReach.Dangling },
        { Users, OutOfReach.Forbidden },
        { Users, OutOfReach.Loop },
        { Users, OutOfReach.Dangling },
        { Profile, OutOfReach.Forbidden },
        { Profile, OutOfReach.Loop },
        { Profile, OutOfReach.Dangling },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AFileOutOfReachIsNeverWrittenOver_AndTheServiceWorksAllTheSame(string name, string shape)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows() && shape != OutOfReach.Forbidden, "Links need rights on Windows.");
        Use(name, isFirst: true);
        var path = Path.Combine(Game.DataFolder, "Services", name);
        string? before = null;
        Prepare = _ => before ??= OutOfReach.Make(path, shape);
        ServicesFiles = shape == OutOfReach.Forbidden ? OutOfReach.Disk(name) : null;

        SwitchTo("desk");
        Use(name, isFirst: false);
        Game.Restart();
        Game.Enter();
        Use(name, isFirst: false);

        Assert.Equal(before, OutOfReach.Untouched(path));
        Assert.Empty(Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!, "*damaged*"));
        Assert.Contains(Game.Warnings, warning => warning.StartsWith($"{name} cannot be used, and is left as it is", StringComparison.Ordinal));
        Game.ThrowIfErrors();
    }

    [Fact]
    public void ADamagedLedgerIsMovedAsideBeforeThePurchaseThatReplacesIt()
    {
        Use(Store, isFirst: true);
        var path = Path.Combine(Game.DataFolder, "Services", Store);
        var damaged = File.ReadAllText(path)[..^3];
        Prepare = _ => File.WriteAllText(path, damaged);

        SwitchTo("desk");
        Use(Store, isFirst: false);

        Assert.Equal(damaged, File.ReadAllText(Path.Combine(Game.DataFolder, "Services", "Store.damaged-1.json")));
        Assert.NotEqual(damaged, File.ReadAllText(path));
        Game.ThrowIfErrors();
    }

    /// <summary>Makes the stand-in read its file and then write it, and checks that it has served the game.</summary>
    private void Use(string name, bool isFirst)
    {
        Settle();
        if (name == Store)
        {
            // A first purchase that stays in the ledger, and then one that the game is given at once.
            var row = isFirst ? NoAdverts : Diamonds;
            var before = Player.Diamond;
            ShopHelper.ShopBuy(row, (isBought, _) =>
            {
                if (isBought)
                {
                    RewardHelper.PayReward(row);
                    Player.Data.ShopLimitOneList.AddNew(row.Id);
                }
            });
            Press("StoreSheet/ButtonAccept");
            Assert.True(isFirst ? Player.IsAdFreeUser() : Player.Diamond > before);
            return;
        }

        // The account is the profile's, so both files are written when the player signs in. A player whose profile is
        // not remembered is asked to sign in as the game is entered.
        if (!Game.IsVisible(nameof(SignInSheet)))
        {
            FirebaseManager.Instance.SignOut();
            FbManager.Instance.DoLogout();
            OpenAccountPage();
            Press("DataBindUI/ButtonSignIn");
        }

        SceneObject.FindFirst<SignInSheet>()!.InputName.Value = "";
        Press("InputName");
        Game.Type("Mei");
        Press("SignInSheet/ButtonAccept");
        Assert.True(FirebaseManager.Instance.IsDataLinked);
    }
}
