using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class LevelManager
{
    public const string DogTemplate = "prefabs/dog";
    public const string SealTemplate = "prefabs/seal";
    public const int DogPetId = 7, SealPetId = 6;

    /// <summary>How long a pet trial lasts, in seconds of the server clock.</summary>
    public const long PetTrialLength = 3600;

    /// <summary>
    /// Gives the player the equipped pet, or the trial pet while its hour runs; once the trial is over and no
    /// pet is equipped, the trial pet is taken away. A trial pet recorded without a start time counts as over.
    /// </summary>
    public void CheckPet()
    {
        var data = LocalDataManager.Ins;
        switch (data.currentPet)
        {
            case DogPetId:
                CreateDog();
                return;
            case SealPetId:
                CreateSeal();
                return;
        }
        if (TrialRunning(data))
        {
            if (data.PetTrial == PetType.Dog) CreateDog();
            else if (data.PetTrial == PetType.Seal) CreateSeal();
            return;
        }
        if (data.PetTrial != PetType.None && data.PetTrialTime == 0)
        {
            // A trial that was given without a clock: mark it used, so a start time of 0 never offers it again.
            data.PetTrialTime = 1;
            data.SavePetData();
        }
        if (data.currentPet < 0 && Player.Ins is { } player && player.nowPet.Exists())
        {
            data.PetTrial = PetType.None;
            RemovePet(player);
        }
    }

    /// <summary>A trial pet is recorded and no more than an hour has passed since its start.</summary>
    public static bool TrialRunning(LocalDataManager data)
        => data.PetTrial != PetType.None && data.PetTrialTime != 0 && data.GetNowTimestamp() - data.PetTrialTime <= PetTrialLength;

    public void CreateDog() => CreatePet<Dog>(DogTemplate);

    public void CreateSeal() => CreatePet<Seal>(SealTemplate);

    /// <summary>
    /// Removes the player's pet and loads the new one at the player's feet. Whatever pet arrived in between is
    /// replaced too, so two quick asks leave one pet; a pet that arrives after the level is gone is dropped.
    /// </summary>
    private void CreatePet<T>(string template) where T : Pet, new()
    {
        if (Player.Ins is { } owner) RemovePet(owner);
        SourceManager.Ins?.LoadGameObject(template, go =>
        {
            if (go == null) return;
            if (!this.Exists() || Player.Ins is not { } player || !player.Exists())
            {
                Destroy(go);
                return;
            }
            RemovePet(player);
            go.Transform.SetParent(levelRoot!.Transform, false);
            go.Transform.LocalScale = Vector3.One;
            go.Transform.Position = player.Transform.Position;
            var pet = go.AddComponent<T>();
            if (pet is Dog dog) dog.Init();
            else if (pet is Seal seal) seal.Init();
            player.nowPet = pet;
        });
    }

    public static void RemovePet(Player player)
    {
        if (player.nowPet.Exists()) Destroy(player.nowPet!.GameObject);
        player.nowPet = null;
    }
}
