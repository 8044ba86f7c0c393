using Game.Battle;
using Game.Effects.OnRoundStart;
using Game.Screens;

namespace Game.Augments;

/// <summary>Holds every augment that can still come up, and runs the offer between two rounds.</summary>
public sealed partial class Deck : Component
{
    const int SlotCount = 3;

    /// <summary>The offers between two Prismatic ones, and the chance of each to be Gold.</summary>
    const int OffersPerCycle = 4;
    const float GoldChance = 0.33f;

    readonly List<Augment> refreshedAugments = [];
    List<Augment> filteredAugments = [];

    /// <summary>Which offers of this cycle are Gold.</summary>
    bool[] PhaseTiers = new bool[OffersPerCycle];
    int currPhase;

    public static Deck Instance { get; private set; } = null!;

    /// <summary>Each shows a card back and has the children "Title", "Icon", "Description" and "Shadow".</summary>
    public required SceneObject[] Slots { get; init; }

    public required SceneObject SlotsParent { get; init; }
    public required Button[] RefreshButtons { get; init; }

    /// <summary>For each tier its shadow, then its card back.</summary>
    public required Sprite[] tierSprites { get; init; }

    public List<Augment> augments { get; } = [];
    public Augment?[] currentAugments { get; } = new Augment?[SlotCount];
    public Tier currentTier { get; private set; }
    public bool IsOfferOpen { get; private set; }

    protected override void OnCreated() => Instance = this;

    protected override void OnStart()
    {
        FillDeck();
        resetPhaseAugmentTier();
    }

    public void StartAugments(bool isPrismaticRound)
    {
        if (Torchlet.Instance.GameEnd)
            return;
        IsOfferOpen = true;
        FlameCircle.Instance?.SetSpin(false);
        filteredAugments = FilterAugments(isPrismaticRound);
        SlotsParent.Get<Animator>().Play("EnterSlots");
        if (isPrismaticRound)
            GameUI.Instance.FillAll();
        ChangeSlots();
        EnableRefreshes();
    }

    /// <summary>Swaps a card for one that this offer has not shown. If there is none, the card stays.</summary>
    public void RefreshAugment(int index)
    {
        if (!IsOfferOpen)
            return;
        RefreshButtons[index].Interactable = false;
        if (!filteredAugments.Exists(IsUnseen))
            return;

        var drawn = pickFromDeck();
        refreshedAugments.Add(currentAugments[index]!);
        ChangeSingular(drawn, Slots[index], index);
    }

    public void PickedAugment(int i)
    {
        if (!IsOfferOpen)
            return;
        IsOfferOpen = false;
        SlotsParent.Get<Animator>().Play("OutroSlots");
        currPhase++;
        if (currentTier == Tier.Prismatic)
        {
            GameUI.Instance.PrismaticPicked();
            resetPhaseAugmentTier();
        }
        FlameCircle.Instance?.SetSpin(true);
        ActivateAugment(currentAugments[i]!);
        refreshedAugments.Clear();
        EnemySpawner.Instance.newRound();
        Array.Clear(currentAugments);
    }

    public void ChangeSingular(Augment augment, SceneObject slot, int i)
    {
        slot.Child("Title").Get<Label>().Text = augment.Title;
        slot.Child("Icon").Get<Image>().Picture = augment.icon;
        slot.Child("Description").Get<Label>().Text = augment.Description;
        currentAugments[i] = augment;
    }

    public void ActivateAugment(Augment a)
    {
        a.Activate();
        // Only the dice say "random", and what they rolled is listed in their place.
        if (!a.Description.Contains("random"))
            GameUI.Instance.AddAugment(a);
    }

    public Augment randomPicking(Tier tier) => Chance.Pick(OfTier(tier));

    public void removeFromDeck(string title) => augments.RemoveAll(augment => augment.Title == title);

    public Sprite? getTierSprite(Tier t) => Enum.IsDefined(t) ? tierSprites[2 * (int)t + 1] : null;

    public void resetPhaseAugmentTier()
    {
        PhaseTiers = Distribuitons.sillyGoose(OffersPerCycle, Distribuitons.RandomBinomial(OffersPerCycle, GoldChance));
        currPhase = 0;
    }

    List<Augment> FilterAugments(bool isPrismaticRound)
    {
        currentTier = isPrismaticRound ? Tier.Prismatic : PhaseTiers[currPhase] ? Tier.Gold : Tier.Silver;
        ChangeColors(tierSprites[2 * (int)currentTier], getTierSprite(currentTier));
        return OfTier(currentTier);
    }

    void ChangeColors(Sprite sprite, Sprite? back)
    {
        foreach (var slot in Slots)
        {
            slot.Get<Image>().Picture = back;
            slot.Child("Shadow").Get<Image>().Picture = sprite;
        }
    }

    // Four augments of each tier never leave the deck, so three can always be dealt.
    void ChangeSlots()
    {
        for (var i = 0; i < SlotCount; i++)
            ChangeSingular(pickFromDeck(), Slots[i], i);
    }

    void EnableRefreshes()
    {
        foreach (var button in RefreshButtons)
            button.Interactable = true;
    }

    Augment pickFromDeck()
    {
        Augment drawn;
        do
            drawn = Chance.Pick(filteredAugments);
        while (!IsUnseen(drawn));
        return drawn;
    }

    bool IsUnseen(Augment augment) => !currentAugments.Contains(augment) && !refreshedAugments.Contains(augment);

    List<Augment> OfTier(Tier tier) => augments.FindAll(augment => augment.tier == tier);
}
