/*
 * Checks how the profile is stored on the device: the layers of the save file, the packing in
 * ReadText, and what GameDataManager does when a save is damaged, deleted or copied. Some tests
 * unpack data.txt by hand or compare exact bytes, so a change of format fails here even if the
 * game can still read its own files. Others restart the game or delete the save to see which data
 * returns from the server and which starts afresh.
 */
using System.Security.Cryptography;
using System.Text;
using K4os.Compression.LZ4;
using Redoubt.Game.Link.SaveFile;
using Cipher = System.Security.Cryptography.Aes;

namespace Redoubt.Game.Tests.Link;

public sealed class SaveFileTests
{
    [Fact]
    public void The_file_is_base64_of_aes_of_an_lz4_block_of_json()
    {
        using var game = HeadlessGame.PlayedIn();
        game.Profile.AddCompletedTutorialStep(TutStep.Tut_02_Summon_Striker);
        game.Run.NotifyQuit();

        using var cipher = Cipher.Create();
        // The key also serves as the initialisation vector below, so saveKey has to be 16 bytes
        // long in UTF-8, the size of an AES block.
        cipher.Key = Encoding.UTF8.GetBytes(GameBoot.Options.Build.saveKey);
        var wrap = cipher.DecryptCbc(
            Convert.FromBase64String(File.ReadAllText(Path.Combine(game.Folder, "data.txt"))),
            cipher.Key
        );
        // The decrypted bytes open with two 32-bit numbers, the unpacked length and then the
        // stored length; the LZ4 block follows from byte 8.
        var payload = new byte[BitConverter.ToInt32(wrap)];
        Assert.Equal(wrap.Length - 8, BitConverter.ToInt32(wrap, 4));
        Assert.Equal(payload.Length, LZ4Codec.Decode(wrap.AsSpan(8), payload));

        var json = GameJson.ParseObject(Encoding.UTF8.GetString(payload));
        var members = json.Properties().Select(member => member.Name).ToList();
        // Pins the order of members at both ends of the file, not just their presence.
        Assert.Equal(["newEnemyIndicators", "campaign", "expChallenge"], members[..3]);
        Assert.Equal(
            ["completedTutorialSteps", "Level", "gears", "rdMatchMaking", "battlePoint", "revision", "squadGearSlots"],
            members[^7..]
        );
        // The finished step is written as a number, not by its name.
        Assert.Equal(4, (int)json["completedTutorialSteps"]!);
        Assert.Null(json["battle"]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(4096)]
    public void Bytes_that_cannot_shrink_are_stored_raw(int length)
    {
        var noise = RandomNumberGenerator.GetBytes(length);
        var wrap = ReadText.CompressByteArray(noise);

        // Both lengths in the header are equal for raw data. Five bytes become 13: 5, 5 and the
        // bytes themselves; no bytes at all still give the header of 8.
        Assert.Equal([.. BitConverter.GetBytes(length), .. BitConverter.GetBytes(length), .. noise], wrap);
        Assert.Equal(noise, ReadText.DecompressByteArray(wrap, decrypt: false));
    }

    /// <summary>
    /// The rows claim far more output than 4 bytes can hold, more stored bytes than are present,
    /// and a negative count.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 4)]
    [InlineData(50_000_000, 4)]
    [InlineData(4, 400)]
    [InlineData(4, -1)]
    public void A_header_that_lies_allocates_nothing_huge(int length, int stored)
    {
        byte[] wrap = [.. BitConverter.GetBytes(length), .. BitConverter.GetBytes(stored), 1, 2, 3, 4];
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Throws<InvalidDataException>(() => ReadText.DecompressByteArray(wrap, decrypt: false));
        // The limit is 1 MiB on this thread, so a buffer of 50,000,000 bytes made before the
        // header is checked would fail the test.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("garbled")]
    [InlineData("not base64")]
    public void A_damaged_save_gives_a_new_copy_and_the_servers_profile_comes_back(string damage)
    {
        using var game = HeadlessGame.PlayedIn(profile => profile.resources.Set(ResourcesData.Gem, 777));
        // Unlike the gems, this setting lives on the device alone, so it shows below whether the
        // old save was read.
        game.Profile.settings.bgm = 0.25f;
        using var again = game.Reopen();
        var file = Path.Combine(game.Folder, "data.txt");
        var text = File.ReadAllText(file);
        // A cut at length / 8 * 4 keeps a multiple of four characters, 500 of 1000, so the text is
        // still base64 and fails at a later layer. The garbled text is base64 too, but its first
        // three bytes differ, which spoils the first AES block, where the header is.
        File.WriteAllText(
            file,
            damage switch
            {
                "cut" => text[..(text.Length / 8 * 4)],
                "garbled" => "AAAA" + text[4..],
                _ => "?!",
            }
        );

        again.ExpectError("The save cannot be read");
        again.Start().ReachHome();

        Assert.Equal(1, again.Profile.settings.bgm);
        Assert.Equal(777, again.Profile.resources.Get(ResourcesData.Gem));
        Assert.Equal(Profiles.PlayedInChapter, again.Profile.Level);
    }

    [Fact]
    public void A_deleted_save_stays_deleted_until_a_new_profile_is_made_and_that_one_has_its_listeners()
    {
        using var game = HeadlessGame.PlayedIn();
        GameDataManager.SaveGameData();

        GameDataManager.DeleteAll();
        // Quitting normally writes the save, so this would bring the deleted file back if deletion
        // did not hold.
        game.Run.NotifyQuit();
        Assert.False(GameDataManager.HasGameData());

        GameDataManager.ClearData();
        Assert.True(GameDataManager.HasGameData());
        Assert.False(game.Profile.IsFeatureUnlocked(FeatureType.Arena));
        // The date for the next energy point is set in answer to the spending, which shows that
        // the new profile is wired up.
        game.Profile.SpendEnergy(1);
        Assert.NotNull(game.Profile.energyRegenDate);
    }

    /// <summary>
    /// A first byte of 2 announces three literals, abc. Then 7 &lt;&lt; 5 with 3 means a copy of 7
    /// + 3 + 2 = 12 bytes, and the offset 2 means from 3 back, so the copy overlaps itself. The
    /// final 0 announces one literal, x: 3 + 12 + 1 = 16 characters.
    /// </summary>
    [Fact]
    public void Lzf_writes_literals_and_back_references() =>
        Assert.Equal([2, 97, 98, 99, 7 << 5, 3, 2, 0, 120], ReadText.CompressStringToByteArray("abcabcabcabcabcx"));

    [Fact]
    public void Reloading_the_scene_keeps_a_numbered_copy_of_the_save()
    {
        using var game = HeadlessGame.AtHome(gems: 77);

        GameDataManager.ReloadScene(3);
        game.RunFor(2);

        // Loads the copy with the game's own reader, which proves that it is a complete save and
        // not just a file of the right name.
        var copy = GameDataManager.LoadData<GameData>(
            File.ReadAllText(Path.Combine(game.Folder, "SavedData", "3.txt"))
        );
        Assert.Equal(77, copy!.resources.Get(ResourcesData.Gem));
        Assert.IsType<HomeScreen>(UIManager.instance.activeScreen);
    }
}
