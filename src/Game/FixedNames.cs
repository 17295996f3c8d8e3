using System.Diagnostics.CodeAnalysis;

// The names the game keeps exactly as it has always spelled them: scene data binds its hooks and
// fields by these names, and the rules are written in them (lower camel case, misspellings such as
// botton, dontDestory and isCloing included). Only the symbols listed here are exempt from the
// naming rules; a new name anywhere else follows them. The two single instances _this are
// class-wide properties over a value each world holds: every part of the game reaches its
// controller and its tips ticker through them.

// botton
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:HeartsAndSugar.Game.Presentation.botton", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Presentation.botton.delayStartGame(System.Single)", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Presentation.botton.startGame", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Presentation.botton.delayBackMenu(System.Single)", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Presentation.botton.backMenu", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Presentation.botton.quitGame", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Presentation.botton.trigger(HeartsAndSugar.Engine.Graphics.Animator)", Justification = "Fixed name")]

// dontDestory
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:HeartsAndSugar.Game.Presentation.dontDestory", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Presentation.dontDestory.x", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:HeartsAndSugar.Game.Presentation.dontDestory.isCloing", Justification = "Fixed name")]

// menuGame
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:HeartsAndSugar.Game.Presentation.menuGame", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Presentation.menuGame.pictures", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Presentation.menuGame.model", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Presentation.menuGame.p", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Presentation.menuGame.clear", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Presentation.menuGame.generate", Justification = "Fixed name")]

// otherController
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:HeartsAndSugar.Game.Presentation.otherController", Justification = "Fixed name")]

// tipsController
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:HeartsAndSugar.Game.Presentation.tipsController", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:HeartsAndSugar.Game.Presentation.tipsController._this", Justification = "Fixed name")]
[assembly: SuppressMessage("Naming", "CA1707", Scope = "member", Target = "~P:HeartsAndSugar.Game.Presentation.tipsController._this", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Presentation.tipsController.text", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Presentation.tipsController.tips", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Presentation.tipsController.mi", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Presentation.tipsController.ma", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Presentation.tipsController.nowPlace", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Presentation.tipsController.nowTip", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Presentation.tipsController.tipFlag", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Presentation.tipsController.targetLength", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Presentation.tipsController.cdTime", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Presentation.tipsController.nowTime", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Presentation.tipsController.nextTips", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Presentation.tipsController.switchPlace(System.Int32)", Justification = "Fixed name")]

// Card
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.Card.place", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.Card.type", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.Card.index", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.Card.picture", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.Card.mainValueText", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.Card.otherValueText", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.Card.cardName", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.Card.cardNameImage", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.Card.mainValuePicture", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.Card.otherValuePicture", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.Card.cardBackgroundColor", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.Card.mainValue", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.Card.otherValue", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.Card.actionTags", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.Card.tagIcons", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Rules.Card.destoryCard", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Rules.Card.destoryCardWithoutSugar", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Rules.Card.setCardUI", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Rules.Card.initCard", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Rules.Card.setOtherValue", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Rules.Card.addAsDragCard", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Rules.Card.addAsTargetCard", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Rules.Card.dTargetCard", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Rules.Card.action", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Rules.Card.moveBack", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Rules.Card.moveTo(System.Int32)", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Rules.Card.delayMoveBack(System.Single)", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Rules.Card.loseMainValue(System.Int32)", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Rules.Card.loseOtherValue(System.Int32)", Justification = "Fixed name")]

// CardData
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.CardData.cardsName", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.CardData.cardsSprite", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.CardData.cardsType", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.CardData.cardsMainValues", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.CardData.cardsOtherValues", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.CardData.cardsTag", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.CardData.cardsMix", Justification = "Fixed name")]

// CardPlace
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.CardPlace.index", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Rules.CardPlace.addAsTargetCardPlace", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Rules.CardPlace.dTargetCardPlace", Justification = "Fixed name")]

// CardSetData
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.CardSetData.cardStack", Justification = "Fixed name")]

// CardTag
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.CardTag.index", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.CardTag.level", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.CardTag.visual", Justification = "Fixed name")]

// GameController
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:HeartsAndSugar.Game.Rules.GameController._this", Justification = "Fixed name")]
[assembly: SuppressMessage("Naming", "CA1707", Scope = "member", Target = "~P:HeartsAndSugar.Game.Rules.GameController._this", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.GameController.sounds", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.GameController.maxHeart", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.GameController.dragCard", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.GameController.targetCard", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.GameController.cards", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.GameController.targetCardPlace", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.GameController.cardPlaces", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.GameController.nowPlaceType", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.GameController.nowPlaceTypeText", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.GameController.data1", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.GameController.setData", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.GameController.cardStack", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.GameController.tagsIcon", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.GameController.cardsNamePicture", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.GameController.shopCards", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.GameController.cardsModel", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.GameController.cardParent", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.GameController.newCardPlace", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.GameController.count", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.GameController.mainValuePicture", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.GameController.otherValuePicture", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.GameController.cardBackgroundColor", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.GameController.over", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:HeartsAndSugar.Game.Rules.GameController.win", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Rules.GameController.action", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Rules.GameController.dDragCard", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Rules.GameController.dTargetCard", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Rules.GameController.dTargetCardPlace", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Rules.GameController.gameOver", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Rules.GameController.winGame", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Rules.GameController.tryHit(System.Int32,System.Int32)", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Rules.GameController.clearCard", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Rules.GameController.actionType(System.Int32,System.Int32)", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Rules.GameController.newPlace", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Rules.GameController.newCardStack(System.String)", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Rules.GameController.newPlayer", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Rules.GameController.updateTagsIcon(HeartsAndSugar.Game.Rules.Card)", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Rules.GameController.hasTag(System.Int32,HeartsAndSugar.Game.Rules.Card)", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Rules.GameController.addTag(System.Int32,System.Int32,HeartsAndSugar.Game.Rules.Card)", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Rules.GameController.dTag(System.Int32,HeartsAndSugar.Game.Rules.Card)", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Rules.GameController.dTag(System.Int32,System.Int32,HeartsAndSugar.Game.Rules.Card)", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Rules.GameController.stringToCardTags(System.String)", Justification = "Fixed name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:HeartsAndSugar.Game.Rules.GameController.newTurn", Justification = "Fixed name")]
