# Chapter 20: the light comes back
Narrator: The council chamber, three minutes to midnight. You came through the doors at a run, dripping on the parquet, with half the town pouring in behind you. {bg=town_hall music=tense amb=crowd}
Narrator: They had seen the beam from their windows, and they had come, in coats over pyjamas, with festival lanterns still in their hands. {sfx=crowd}
Councillor Treloar: You're wet. You're late. No, you're not late. You have two minutes. Have you got it?
<myname>: The Marlow Bay Harbour and Light Trust. Nineteen twenty-one. Rosa kept it under the lamp.
Narrator: You laid it on the council table. Councillor Treloar put on her glasses and read it in the silence, every word, her lips moving.
Narrator: Above the chamber the old clock began to strike midnight. Nobody breathed between the strokes. {sfx=bell}
Councillor Treloar: "Held in trust for the people of Marlow Bay, forever, and never to be sold." Well. That's unambiguous. Lawyers hate that.
Councillor Treloar: The sale of the quay in nineteen eighty-four was void. The harbour, the slipway and the lighthouse belong to the Trust. Bayfront is refused.
Councillor Treloar: And a Trust with no honest trustees for forty years needs some. I'll take names. Starting, I think, with the keeper.
Narrator: The noise that went up could have lifted the roof. People hugged strangers. Somebody's lantern caught a curtain and was stamped out, cheerfully. {shake}
@enter {char=1 pos=3 dist=1 expr=laugh}
June: We did it! We actually did it! I'm going to cry on everyone, one at a time, starting with you! {char=3 pos=1 dist=1 expr=laugh}
Iris: Cry on Maren first. She's been waiting forty years. {char=1 pos=3 dist=1 expr=smile}
@out
Narrator: At the back of the chamber, Victor Crane stood alone by the door, his coat still dark with rain. The room fell quiet, a row at a time.
Victor Crane: It's genuine. I'd know. My father described it to me on his deathbed. He said it was the only thing in the world he was afraid of. {char=4 pos=2 dist=2 expr=sad}
Victor Crane: Councillor, Crane Developments will withdraw its claim on the quay. And it will pay for the Marigold inquiry to be reopened. Properly. {char=4 pos=2 dist=2 expr=neutral}
@enter {char=4 pos=1 dist=2 expr=sad}
Maren: That's a start, Victor. A very small one. {char=5 pos=3 dist=1 expr=thinking}
Victor Crane: I know. Rosa used to tell me: jam first, then cream, or the sea will take you. I'll try to get the next part right. {char=4 pos=1 dist=2 expr=shy}
@leave {char=4}
Narrator: He went out into the rain without looking back. Maren watched the door close, and then she sat down, quite suddenly, and laughed and cried at the same time.
@notify Sam: Tomorrow's front page: THE LIGHT COMES BACK. Don't argue, I've already sent it.
<myname>: Sam's written tomorrow's headline before tonight is even over.
Maren: Let him. Let the whole coast read it. Abel would've bought every copy. {char=5 pos=3 dist=1 expr=smile}
@out
Narrator: Three weeks later. The Lantern Café, grand reopening. New glass in the window, with gold letters that June had insisted on painting herself. {bg=cafe music=playful amb=cafe}
Narrator: They read <b>THE LANTERN CAFÉ</b>, and under that, smaller: scones, soup, and no spite, on the harbour since forever. {sfx=shop_bell}
Narrator: Over the door, the old brass lantern had a candle in it again. June lit it every morning now, and nobody had to tell her why.
@enter {char=6 pos=3 dist=2 expr=shy}
June: Sam! Stop rearranging my sugar bowls! You're a guest! A guest on probation! {char=3 pos=1 dist=1 expr=laugh}
Sam: I'm on probation with a fixed end date now. She told me. Next Thursday. There's dinner involved. {char=6 pos=3 dist=1 expr=smile}
June: Thursday's a provisional date. Provisional. Don't make that face, it's working on me. {char=3 pos=1 dist=1 expr=shy}
@leave {char=6}
Ellis: The queue goes all the way to the fish shop! Mrs Pengelly's charging people to stand near the halibut! {char=7 pos=2 dist=2 expr=laugh}
Narrator: Your phone had buzzed a minute before she ran out to look: <b>going to see the queue. texting BEFORE. happy?</b> {if=textfirst13}
June: Right. Last thing before we open the doors. The new special needs a name, and the owner gets the casting vote. <myname>? {char=3 pos=1 dist=1 expr=thinking}
?
  + "The Marigold." -> mari20
  + "Rosa's Revenge." -> rev20
  + "The Crane Crumble, reformed." -> crum20
*mari20
<myname>: The Marigold. Lemon and burnt sugar. So nobody here ever forgets her name again.
June: Oh, that's lovely. That's horribly lovely. Chalk it up before I cry into the batter. {char=3 pos=1 dist=1 expr=sad next=open20}
*rev20
<myname>: Rosa's Revenge. Jam first, then cream, and extremely strong coffee.
June: Yes. Rosa would've hated how smug it is. She'd have ordered two. {char=3 pos=1 dist=1 expr=laugh next=open20}
*crum20
<myname>: The Crane Crumble. But reformed. Now with extra sweetness, and less falling apart.
June: Redemption arc in dessert form. I love it. Victor will come in and order it, you watch. {char=3 pos=1 dist=1 expr=laugh next=open20}
*open20
Narrator: The doors opened at nine. By ten there wasn't a free chair, and by eleven people were eating scones on the harbour wall and waving through the glass.
Narrator: Somewhere in the crush, a thin ginger cat walked in off the quay, sat on the counter and looked at you as if you were late. {sfx=shop_bell}
<myname>: "Feed the cat if it comes." Rosa's note on the fridge. It took its time.
@leave {char=7}
Maren: <myname>. Before it gets louder. Rosa left a box in the back with my name on it. Never dared open it. {char=5 pos=3 dist=2 expr=shy}
?
  + "Open it later, when you're ready." -> later20
  + [10] Fetch the box and open it with her now. -> box20
*later20
<myname>: Open it when you're ready. It's waited this long. It can wait for a quiet evening and a pot of tea.
Maren: A quiet evening. In this town? I'll open it at ninety. {char=5 pos=3 dist=2 expr=laugh next=iris20}
*box20
Narrator: You fetched it from the back room. A flat cardboard box, tied with yellow ribbon, with a label in Rosa's hand: <b>For when the truth comes out.</b>
Narrator: Inside, folded in tissue, lay a blue dance dress, never worn, the price tag from a shop in nineteen eighty-five still on its sleeve.
Maren: The dress. The one I owed her, for the one she ruined rowing out for us. Never worn. Saving it, she said. {char=5 pos=3 dist=1 expr=sad}
Narrator: Pinned to the collar was a note. Maren read it, and read it again, and then handed it to you, because she couldn't read it out loud.
Narrator: "Mar. Now we dance. Wear it yourself, you always had better shoulders. R."
Maren: Stubborn old magpie. She'd have looked terrible in blue. {char=5 pos=3 dist=1 expr=laugh}
Narrator: That evening, to general astonishment, Maren Tregarth danced with the fishmonger in a blue dress in the middle of the Lantern Café. {next=iris20}
*iris20
@leave {char=3}
Iris: So. I asked you once, on the night street. I'm asking again, in daylight. Are you going back to the city? {char=1 pos=1 dist=1 expr=shy}
Narrator: The whole café seemed to go a shade quieter. June stopped with a teapot in mid-air. Theo, at the counter, went very still.
<myname>: What's my answer?
?
  + "I'm staying. This is home." -> home20
  + "Somebody has to run Rosa's café." -> cafe20
  + "I never really left." -> left20
*home20
<myname>: I'm staying. I came back to sell a café and bury a grandmother. I'm keeping the café, and I've found a whole town.
Iris: Good. Because I already made you a library card. A permanent one. It's laminated. {char=1 pos=1 dist=1 expr=laugh next=cheer20}
*cafe20
<myname>: Somebody has to run Rosa's café. And June can't be trusted alone with the specials board.
June: Slander! Accurate slander! {char=3 pos=2 dist=2 expr=laugh next=cheer20}
*left20
<myname>: I don't think I ever really left. I just went away for eleven years and forgot where I'd put myself.
Iris: That's the most Rosa sentence anyone's ever said in this café, and I include Rosa. {char=1 pos=1 dist=1 expr=smile next=cheer20}
*cheer20
Narrator: The cheer that went up made the lanterns swing on their hooks. Ellis stood on a chair and whistled through her fingers until someone made her get down. {sfx=crowd}
Narrator: In the noise, Iris found your hand: two slaps, a knuckle bump, a wiggle of the fingers. Nobody else remembers the jellyfish. {if=jellyfish1}
@out
Narrator: Sunset on the beach below the headland. The tide was out, the sand was gold, and the sea had finally decided to be kind. {bg=beach_sunset music=finale amb=sea}
Theo: Washing up till midnight. Told June I'm fixing the dishwasher. I'm not. {char=2 pos=2 dist=1 expr=smile}
<myname>: You're a terrible liar, Theo Quill.
Theo: I lie fine. Just not to you. {char=2 pos=2 dist=1 expr=laugh}
Narrator: You walked along the edge of the water, your shoes in your hands, the way Rosa used to walk home from the harbour dance.
Theo: Festival lantern. I wrote on my side. Said I'd tell you if we won. {char=2 pos=2 dist=1 expr=shy}
Theo: I wrote "that they stay. Please." You. Since the storm I've been trying to say it. Fixed things instead. {char=2 pos=2 dist=1 expr=shy}
Theo: So. You're staying. So, the rest. I'm a bit in love with you. Not a bit. Bad at this. {char=2 pos=2 dist=1 expr=smile}
<myname>: And what do I do now?
?
  + Take his hand and walk on together. -> hand20
  + [12] Kiss him while the sun goes down. -> kiss20
*hand20
Narrator: You took his hand. You didn't say anything, and you didn't need to. He laced his fingers through yours as if they'd always belonged there.
Theo: Right. Good. That's a yes. I'm taking it as a yes. {char=2 pos=2 dist=1 expr=laugh next=end20}
*kiss20
Narrator: You stepped into him and kissed him, with the sun going down behind you like a coin dropped into the sea.
Narrator: Not the first time. The first was rain and engine oil on the lighthouse steps. This one tasted of salt and of staying. {if=kiss19}
Narrator: He kissed you back as if he'd been waiting since the station platform, since the suitcase, since the very first day. {sfx=heartbeat}
Theo: Definitely a yes. I'm not fixing anything for a week. {char=2 pos=2 dist=1 expr=shy}
<myname>: You're going to fix the dishwasher tomorrow.
Theo: Fixing the dishwasher tomorrow. {char=2 pos=2 dist=1 expr=laugh next=end20}
*end20
Narrator: Up on the headland, as the last of the sun slid under the water, the lighthouse woke, and its beam swung out over the bay. {sfx=waves}
Narrator: It swept the quay, the boats, the café windows and the two of you on the sand. Round and round, patient as breathing. As if it had never stopped.
Narrator: Somewhere up there, Maren was keeping it turning, for the Trust and for Rosa, just because she could.
Narrator: Marlow Bay. Home. <b>The light is on.</b>
@complete
